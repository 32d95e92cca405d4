namespace Pelko.Content.Pipeline;

static class WholeFile
{
    public const string UnfinishedEnding = ".tmp";

    /// <summary>Writes so that no reader ever sees half a file. A file that is right already keeps its date.</summary>
    public static void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(path);
        if (file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        file.Directory!.Create();
        var temporary = $"{path}.{Guid.NewGuid():N}{UnfinishedEnding}";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
