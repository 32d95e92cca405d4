/*
 * Holds one reading of a download's progress as an immutable value.
 */
namespace Pelko.Platform.Assets;

public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes, bool IsDone);
