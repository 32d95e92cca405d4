using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Pelko.Content.Art;

/// <summary>An SVG file whose named top-level groups are pictures of their own.</summary>
public sealed partial class SvgSheet
{
    static readonly ConditionalWeakTable<SourceFile, SvgSheet> s_read = [];

    readonly SourceFile m_file;
    readonly OrderedDictionary<string, XElement> m_groups = [];
    readonly Dictionary<string, XElement> m_named = [];

    SvgSheet(SourceFile file)
    {
        m_file = file;
        Root = Parse(file);
        foreach (var group in Root.Elements().Where(element => element.Name.LocalName == "g"))
        {
            if (IdOf(group) is { } id && !m_groups.TryAdd(id, group))
                throw Error(group, $"there is already a group \"{id}\"");
        }
        foreach (var element in Root.Descendants())
        {
            // A part may share its name with the gradient that paints it.
            if (IdOf(element) is { } id && element.Parent != Root)
                m_named.TryAdd(id, element);
        }
        foreach (var element in Root.Elements().Where(element => element.Name.LocalName != "g"))
        {
            if (IdOf(element) is { } id)
                m_named.TryAdd(id, element);
        }
    }

    public XElement Root { get; }

    /// <summary>The top-level groups, in the file's order.</summary>
    public IReadOnlyList<string> Ids => m_groups.Keys;

    /// <exception cref="ContentException">The file is not well-formed.</exception>
    public static SvgSheet Read(SourceFile file) => s_read.GetValue(file, static each => new(each));

    /// <summary>Where the group's leading translation puts its (0, 0) on the sheet.</summary>
    public Vector2 OriginOf(string id)
    {
        var group = Group(id);
        if (Translation().Match(group.Attribute("transform")?.Value ?? "") is not { Success: true } match)
            return Vector2.Zero;
        return ParseNumbers(match.Groups[1].Value) switch
        {
            [var x] => new(x, 0),
            [var x, var y] => new(x, y),
            _ => throw Error(group, "expected translate(x y)"),
        };
    }

    public SourcePlace PlaceOf(XElement element) => m_file.Line(((IXmlLineInfo)element).LineNumber);

    public ContentException Error(XElement element, string message) => new(PlaceOf(element), message);

    internal XElement Group(string id) =>
        m_groups.GetValueOrDefault(id) ?? throw Error(Root, Spelling.Unknown("group", id, Ids));

    /// <summary>What a paint, a clip or a link with that id refers to.</summary>
    internal XElement? Find(string id, bool isLink) =>
        m_named.GetValueOrDefault(id) ?? (isLink ? m_groups.GetValueOrDefault(id) : null);

    internal IEnumerable<string> Definitions => m_named.Keys;

    /// <summary>
    /// An attribute of the element, or else of the whole file, with one number for each word of a form.
    /// </summary>
    internal float[]? Numbers(XElement element, string name, string form)
    {
        if ((element.Attribute(name) ?? Root.Attribute(name)) is not { } attribute)
            return null;
        return ParseNumbers(attribute.Value) is { } numbers && numbers.Length == form.Split(' ').Length
            ? numbers
            : throw Error(attribute.Parent!, $"expected {name}=\"{form}\", found \"{attribute.Value}\"");
    }

    static string? IdOf(XElement element) => element.Attribute("id")?.Value;

    static XElement Parse(SourceFile file)
    {
        try
        {
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            throw new ContentException(file.Line(Math.Max(1, exception.LineNumber)), exception.Message);
        }
    }

    static float[]? ParseNumbers(string text)
    {
        var numbers = Array.ConvertAll(
            text.Replace("-", " -").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    [GeneratedRegex(@"^\s*translate\(([^)]*)\)")]
    private static partial Regex Translation();
}
