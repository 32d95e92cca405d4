using System.Collections;

namespace Pelko.Platform.Assets;

/// <summary>
/// The tree that all content is written in, read from YAML or built by code:
/// <c>new DataNode { ["size"] = new Vector2(2, 1), ["parts"] = DataNode.List(parts) }</c>. A map keeps its order.
/// </summary>
public sealed partial class DataNode
{
    readonly object? m_value;
    readonly double m_number;

    /// <summary>An empty map.</summary>
    public DataNode() : this(DataKind.Map, new OrderedDictionary<string, DataNode>()) { }

    DataNode(DataKind kind, object? value, double number = 0) => (Kind, m_value, m_number) = (kind, value, number);

    public DataKind Kind { get; }

    public SourcePlace Place { get; private set; }

    public bool IsMap => Kind == DataKind.Map;

    public bool IsList => Kind == DataKind.List;

    public bool IsNothing => Kind == DataKind.Nothing;

    /// <summary>A map's entries. Nothing counts as an empty map.</summary>
    public IReadOnlyList<KeyValuePair<string, DataNode>> Entries => IsNothing ? [] : Pairs;

    /// <summary>A list's items. Nothing counts as an empty list.</summary>
    public IReadOnlyList<DataNode> Items => IsNothing ? [] : m_value as List<DataNode> ?? throw Expected("a list");

    OrderedDictionary<string, DataNode> Pairs =>
        m_value as OrderedDictionary<string, DataNode> ?? throw Expected("a map of keys to values");

    /// <summary>A map's value, or null when there is none. Setting null removes the key.</summary>
    public DataNode? this[string key]
    {
        get => IsMap ? Pairs.GetValueOrDefault(key) : null;
        set
        {
            if (value is null)
                Pairs.Remove(key);
            else
                Pairs[key] = value;
        }
    }

    public static DataNode Nothing() => new(DataKind.Nothing, null);

    public static DataNode List(params IEnumerable<DataNode> items) => new(DataKind.List, items.ToList());

    public static DataNode Map(IEnumerable<KeyValuePair<string, DataNode>> entries) =>
        new(DataKind.Map, new OrderedDictionary<string, DataNode>(entries));

    /// <summary>A text, number, flag, enumeration, vector, colour, bounds or bytes, or a list of such things.</summary>
    public static DataNode Of(object? value) => value switch
    {
        null => Nothing(),
        DataNode node => node,
        string text => text,
        bool flag => flag,
        Enum name => name.ToString(),
        Vector2 vector => vector,
        Color color => color,
        Bounds bounds => bounds,
        byte[] bytes => bytes,
        IEnumerable items => List(items.Cast<object?>().Select(Of)),
        _ => Convert.ToDouble(value),
    };

    public static implicit operator DataNode(string text) => new(DataKind.Text, text);

    public static implicit operator DataNode(double number) => new(DataKind.Number, null, number);

    public static implicit operator DataNode(bool flag) => flag ? "true" : "false";

    public static implicit operator DataNode(byte[] bytes) => new(DataKind.Bytes, bytes);

    public static implicit operator DataNode(Vector2 vector) => List(vector.X, vector.Y);

    public static implicit operator DataNode(Color color) => List(color.R, color.G, color.B, color.A);

    public static implicit operator DataNode(Bounds bounds) =>
        List(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y);

    public void Add(DataNode item) => (m_value as List<DataNode> ?? throw Expected("a list")).Add(item);

    /// <summary>Says where a node made by code comes from, so that errors in it point there.</summary>
    public DataNode At(SourcePlace place)
    {
        Place = place;
        return this;
    }

    /// <summary>A new map with the same values, which can be changed without changing this one.</summary>
    public DataNode CopyOfMap() => Map(Entries).At(Place);
}
