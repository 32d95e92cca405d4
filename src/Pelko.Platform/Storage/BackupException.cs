namespace Pelko.Platform.Storage;

/// <summary>The save itself was written, and only its backup could not be.</summary>
sealed class BackupException(string message) : IOException(message);
