/*
 * Carries a reminder's texts, its first moment and its repeat interval.
 */
namespace Pelko.Platform.Services;

public sealed record Notification(string Title, string Text, DateTimeOffset FireTime, TimeSpan RepeatInterval);
