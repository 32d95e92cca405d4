/*
 * Tells how far a reminder has come; Unknown is zero, the default.
 */
namespace Pelko.Platform.Services;

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown,
    Scheduled,
    Delivered,
}
