/*
 * Writes each node as a kind byte, then its content, then its place if places are kept. Lists and
 * maps put their count first and recurse, so the reader knows when to stop. A change to this order
 * needs the same change in DataReader.
 */
namespace Pelko.Platform.Assets;

/// <summary>Writes a tree as bytes. Each distinct text is written once and then named by its number.</summary>
public sealed class DataWriter
{
    readonly Dictionary<string, int> m_texts = [];
    readonly BinaryWriter m_output;
    readonly bool m_keepPlaces;

    DataWriter(BinaryWriter output, bool keepPlaces) => (m_output, m_keepPlaces) = (output, keepPlaces);

    public static byte[] Write(DataNode root, bool keepPlaces = false)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        // This leading flag tells the reader whether a place follows each node.
        output.Write(keepPlaces);
        new DataWriter(output, keepPlaces).WriteNode(root);
        return stream.ToArray();
    }

    void WriteNode(DataNode node)
    {
        m_output.Write((byte)node.Kind);
        // Nothing has no case, as its kind byte says it all.
        switch (node.Kind)
        {
            case DataKind.Text:
                WriteText(node.Text);
                break;
            case DataKind.Number:
                m_output.Write(node.Number);
                break;
            case DataKind.Bytes:
                m_output.Write7BitEncodedInt(node.Bytes.Length);
                m_output.Write(node.Bytes);
                break;
            case DataKind.List:
                m_output.Write7BitEncodedInt(node.Items.Count);
                foreach (var item in node.Items)
                    WriteNode(item);
                break;
            case DataKind.Map:
                m_output.Write7BitEncodedInt(node.Entries.Count);
                foreach (var (key, value) in node.Entries)
                {
                    WriteText(key);
                    WriteNode(value);
                }
                break;
        }
        if (!m_keepPlaces)
            return;
        // A null file is written as an empty text, which the reader turns back into null.
        WriteText(node.Place.File ?? "");
        m_output.Write7BitEncodedInt(node.Place.Line);
    }

    void WriteText(string text)
    {
        // The next free number is the count before adding: "a", "b", "a" are written as 0 with
        // "a", 1 with "b", then 0 alone.
        var isNew = m_texts.TryAdd(text, m_texts.Count);
        m_output.Write7BitEncodedInt(m_texts[text]);
        if (isNew)
            m_output.Write(text);
    }
}
