/*
 * Remembers the identifiers given to Send, so that StatusOf reports them as scheduled and others
 * as unknown. The status stays scheduled even after the fire time has passed.
 */
namespace Pelko.Platform.Services;

/// <summary>Accepts reminders and logs them; none is ever shown.</summary>
sealed class LocalNotifications : INotifications
{
    readonly HashSet<int> m_scheduled = [];

    public NotificationStatus StatusOf(int id) =>
        m_scheduled.Contains(id) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public void RegisterChannel(NotificationChannel channel) =>
        Log.Info($"Notification channel {channel.Id} registered.");

    public void Send(int id, string channelId, Notification notification)
    {
        // A repeated identifier keeps its single entry but is logged again.
        m_scheduled.Add(id);
        Log.Info($"Notification {id} on {channelId} accepted for {notification.FireTime:g}: {notification.Title}");
    }
}
