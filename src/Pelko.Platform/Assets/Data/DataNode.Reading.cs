/*
 * Turns a node's stored value into the type that a caller wants, or throws a ContentException
 * carrying the node's place. Numbers, vectors, colours and bounds rest on TryNumber, so a number
 * written as text reads like a real one. Failures pass through Expected to Error, which attaches
 * the place. Callers that can do without a value use the indexer or TryNumber, which do not throw.
 */
using System.Globalization;

namespace Pelko.Platform.Assets;

// Each reading throws a ContentException that says what was expected.
public sealed partial class DataNode
{
    /// <summary>
    /// A number reads as text in the invariant culture, so 1.50 gives "1.5" whatever the machine's
    /// language.
    /// </summary>
    public string Text => Kind switch
    {
        DataKind.Text => (string)m_value!,
        DataKind.Number => m_number.ToString(CultureInfo.InvariantCulture),
        _ => throw Expected("a text"),
    };

    public double Number => TryNumber(out var number) ? number : throw Expected("a number");

    public float Float => (float)Number;

    /// <summary>
    /// The cast drops any fraction, so the comparison lets 2.0 through as 2 but refuses 2.5.
    /// </summary>
    public int Int =>
        TryNumber(out var number) && number == (int)number ? (int)number : throw Expected("a whole number");

    /// <summary>
    /// Flags are stored as texts, and only these exact lower-case spellings match.
    /// </summary>
    public bool Flag => m_value switch
    {
        "true" => true,
        "false" => false,
        _ => throw Expected("true or false"),
    };

    public byte[] Bytes => m_value as byte[] ?? throw Expected("bytes");

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 Vector => m_value is List<DataNode> and [var x, var y] ? new(x.Float, y.Float)
        : TryNumber(out var both) ? new((float)both)
        : throw Expected("[x, y] or one number");

    public Color Color => m_value switch
    {
        string text when Color.TryParse(text, out var color) => color,
        List<DataNode> and [var r, var g, var b] => new(r.Float, g.Float, b.Float),
        List<DataNode> and [var r, var g, var b, var a] => new(r.Float, g.Float, b.Float, a.Float),
        _ => throw Expected("a colour: \"#rrggbb\" or \"#rrggbbaa\" in quotes, or [r, g, b, a] from 0 to 1"),
    };

    /// <summary>
    /// A map needs only "size"; a missing "center" counts as the zero vector. The indexer gives
    /// null on anything but a map, so other kinds fall through to the error.
    /// </summary>
    public Bounds Bounds => m_value switch
    {
        List<DataNode> and [var left, var bottom, var right, var top] =>
            new(new(left.Float, bottom.Float), new(right.Float, top.Float)),
        _ when this["size"] is { } size => Bounds.Around(this["center"]?.Vector ?? default, size.Vector),
        _ => throw Expected("[left, bottom, right, top] or { center, size }"),
    };

    /// <summary>A list's items, or this node alone where a list of one was written without brackets.</summary>
    public IReadOnlyList<DataNode> OneOrMany => IsList || IsNothing ? Items : [this];

    public bool TryNumber(out double number)
    {
        // Set first because a Number node returns without parsing; a text overwrites it, so "1e3"
        // gives 1000.
        number = m_number;
        return Kind == DataKind.Number || m_value is string text
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && !double.IsNaN(number);
    }

    public DataNode Require(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    /// <summary>Throws at the first key of this map that is not one of those given.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, value) in Entries)
        {
            // The error carries the place of the key's value, not that of the whole map.
            if (!keys.Contains(key))
                throw value.Error(Spelling.Unknown("key", key, keys));
        }
    }

    public ContentException Error(string message) => new(Place, message);

    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    /// <summary>
    /// Text is read only for kinds that it accepts, since its failure calls Expected, which would
    /// call this again without end.
    /// </summary>
    public override string ToString() => Kind switch
    {
        DataKind.Text or DataKind.Number => $"\"{Text}\"",
        DataKind.List => $"a list of {Items.Count}",
        DataKind.Map => "a map",
        DataKind.Bytes => "bytes",
        _ => "nothing",
    };
}
