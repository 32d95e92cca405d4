/*
 * Pulls parser events one at a time and builds a tree of nodes by recursion, without loading the
 * text into another YAML model first. ReadNode looks at the next event and hands lists and maps to
 * ReadList and ReadMap, which call it back for each child until their end event. All share one
 * parser, so each method must consume exactly the events of its own node. Failures of the parser
 * leave as ContentException with a place in the file.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pelko.Content.Pipeline;

/// <summary>Reads YAML into a tree. Every scalar is a text; a map's value has the line of its key.</summary>
sealed class YamlReader(SourceFile file)
{
    readonly Parser m_parser = new(new StringReader(file.Text));
    readonly Dictionary<AnchorName, DataNode> m_anchors = [];

    public static DataNode Read(SourceFile file) => new YamlReader(file).ReadDocument();

    DataNode ReadDocument()
    {
        try
        {
            m_parser.Consume<StreamStart>();
            if (!m_parser.TryConsume<DocumentStart>(out _))
                return DataNode.Nothing().At(file.Line(1));
            var root = ReadNode();
            m_parser.Consume<DocumentEnd>();
            // A second document in the same file fails here, since only the end of the stream may
            // follow the first.
            m_parser.Consume<StreamEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(PlaceOf(exception.Start), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser's way of failing on some brackets that are never closed.
            throw new ContentException(PlaceOf(m_parser.Current?.End ?? Mark.Empty), "this is not well-formed YAML");
        }
    }

    DataNode ReadNode(SourcePlace? keyPlace = null)
    {
        if (m_parser.TryConsume<AnchorAlias>(out var alias))
        {
            return m_anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(PlaceOf(alias.Start), $"unknown anchor \"{alias.Value}\"");
        }
        var start = m_parser.Consume<NodeEvent>();
        // Only a plain scalar can become nothing; a quoted "null" stays a text.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => DataNode.Nothing(),
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(),
            _ => ReadMap(),
        };
        // The anchor is stored once its node is complete, so an alias inside that node can't refer
        // to it and is reported as unknown, unless an earlier node had the same anchor.
        if (!start.Anchor.IsEmpty)
            m_anchors[start.Anchor] = node;
        return node.At(keyPlace ?? PlaceOf(start.Start));
    }

    DataNode ReadList()
    {
        var list = DataNode.List();
        while (!m_parser.TryConsume<SequenceEnd>(out _))
            list.Add(ReadNode());
        return list;
    }

    DataNode ReadMap()
    {
        var map = new DataNode();
        while (!m_parser.TryConsume<MappingEnd>(out _))
        {
            var key = m_parser.Consume<Scalar>();
            if (map[key.Value] is not null)
                throw new ContentException(PlaceOf(key.Start), $"the key \"{key.Value}\" is written twice");
            map[key.Value] = ReadNode(PlaceOf(key.Start));
        }
        return map;
    }

    SourcePlace PlaceOf(Mark mark) => file.Line((int)mark.Line);
}
