namespace Pelko.Platform.Assets;

/// <summary>An opened file of templates that are not resident, such as one level.</summary>
public sealed class Bundle
{
    DataNode? m_templates;

    Bundle(DataNode templates) => m_templates = templates;

    public bool IsOpen => m_templates is not null;

    public static byte[] Write(string key, DataNode template) => Envelope.Seal(new() { [key] = template });

    /// <summary>Null when the bytes are damaged, or are not those that a checksum other than 0 stands for.</summary>
    public static Bundle? Open(byte[] bytes, uint checksum) =>
        (checksum == 0 || checksum == Envelope.ChecksumOf(bytes)) && Envelope.Open(bytes) is { } templates
            ? new(templates)
            : null;

    public void Close() => m_templates = null;

    internal DataNode? Find(string key) => m_templates?[key];
}
