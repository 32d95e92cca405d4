namespace Pelko.Platform.Services;

/// <summary>Reminders that the system shows while the game is closed.</summary>
public interface INotifications
{
    NotificationStatus StatusOf(int id);

    void RegisterChannel(NotificationChannel channel);

    void Send(int id, string channelId, Notification notification);
}
