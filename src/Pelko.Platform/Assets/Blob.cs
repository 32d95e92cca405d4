namespace Pelko.Platform.Assets;

/// <summary>Bulk data, such as an atlas page or a sound's samples. It stays on disk until somebody reads it.</summary>
public sealed class Blob(string key, Func<Stream> open) : IAsset
{
    public string Key { get; } = key;

    public Stream Open() => open();

    public byte[] ReadAll()
    {
        using var stream = Open();
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
