/*
 * Registers one reminder that repeats daily from 18:00, unless the platform is not Android or the
 * reminder is already scheduled or delivered.
 */
namespace Pelko.Game.Services;

/// <summary>On Android, has the system remind the player every evening.</summary>
public sealed class NotificationManager : Component
{
    const string CHANNEL_18H = "notification-18h";
    const int ID_18H = 1000;
    const int Hour = 18;
    const string M_TITLE = "Zuli is fighting the Boss now. Please help him!";
    const string M_DESCRIPTION = "Free rewards are waiting for you, Let's Goooooooo.";

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        var reminders = Outside.Notifications;
        if (Outside.Device.Platform != PlatformKind.Android
            || reminders.StatusOf(ID_18H) is NotificationStatus.Scheduled or NotificationStatus.Delivered)
        {
            return;
        }

        // Midnight of the clock's current day plus 18 hours, in the clock's own offset: a start at
        // 09:30 gives 18:00 that day.
        var evening = new DateTimeOffset(Clock.Now.Date.AddHours(Hour), Clock.Now.Offset);
        // The channel comes first because the reminder names it.
        reminders.RegisterChannel(
            new(CHANNEL_18H, "Channel 18h", NotificationImportance.Default, "Generic notifications"));
        reminders.Send(ID_18H, CHANNEL_18H, new(M_TITLE, M_DESCRIPTION, evening, TimeSpan.FromDays(1)));
    }
}
