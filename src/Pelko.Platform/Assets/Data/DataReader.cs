/*
 * Rebuilds a tree by reading one node at a time, recursing into lists and maps. The order of reads
 * must mirror DataWriter exactly, because nothing in the bytes marks where a field starts. The
 * table of texts grows as reading goes on and is shared by keys, values and file names.
 */
namespace Pelko.Platform.Assets;

/// <summary>Reads what <see cref="DataWriter"/> wrote.</summary>
public sealed class DataReader
{
    readonly List<string> m_texts = [];
    readonly BinaryReader m_input;
    readonly bool m_hasPlaces;

    DataReader(BinaryReader input) => (m_input, m_hasPlaces) = (input, input.ReadBoolean());

    /// <exception cref="InvalidDataException">The bytes are not a tree.</exception>
    public static DataNode Read(byte[] bytes)
    {
        try
        {
            using var input = new BinaryReader(new MemoryStream(bytes));
            return new DataReader(input).ReadNode();
        }
        catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
        {
            // Running out of bytes, an unknown kind and a text number beyond the table all end
            // here as one exception type, which Envelope.Open catches.
            throw new InvalidDataException("The data is damaged.", exception);
        }
    }

    DataNode ReadNode()
    {
        var node = (DataKind)m_input.ReadByte() switch
        {
            DataKind.Nothing => DataNode.Nothing(),
            DataKind.Text => ReadText(),
            DataKind.Number => m_input.ReadDouble(),
            DataKind.Bytes => m_input.ReadBytes(m_input.Read7BitEncodedInt()),
            DataKind.List => ReadList(),
            DataKind.Map => ReadMap(),
            _ => throw new FormatException(),
        };
        if (!m_hasPlaces)
            return node;
        // The place follows the node's whole content, so children's places come before their
        // parent's.
        var file = ReadText();
        return node.At(new(file == "" ? null : file, m_input.Read7BitEncodedInt()));
    }

    DataNode ReadList()
    {
        var list = DataNode.List();
        for (var left = m_input.Read7BitEncodedInt(); left > 0; left--)
            list.Add(ReadNode());
        return list;
    }

    DataNode ReadMap()
    {
        var map = new DataNode();
        // The key is read before its value, as C# evaluates the index first.
        for (var left = m_input.Read7BitEncodedInt(); left > 0; left--)
            map[ReadText()] = ReadNode();
        return map;
    }

    string ReadText()
    {
        var number = m_input.Read7BitEncodedInt();
        // A number equal to the count announces a new text, whose letters follow; a smaller one
        // repeats an earlier text.
        if (number == m_texts.Count)
            m_texts.Add(m_input.ReadString());
        return m_texts[number];
    }
}
