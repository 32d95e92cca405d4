/*
 * Copies one group into a new SVG document and gathers in its "defs" what the group needs. Copy,
 * Adapt and Include call each other: adapting an attribute includes what it refers to, and that
 * definition is copied and adapted in turn. The definitions and the ids already included build up
 * in fields, so each document needs a new instance.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pelko.Content.Art;

/// <summary>Makes a document of one group alone, with what it refers to in its own file and in the palette.</summary>
sealed partial class SvgExtract(SvgSheet sheet, SvgSheet? palette, IReadOnlyDictionary<string, string>? recolor)
{
    /// <summary>How far from the sheet's (0, 0) a drawing may lie; the document's corner is at minus this.</summary>
    public const int Reach = 8192;

    static readonly XNamespace s_svg = "http://www.w3.org/2000/svg";

    readonly XElement m_definitions = new(s_svg + "defs");
    readonly HashSet<string> m_included = [];

    public string Document(XElement group)
    {
        var copy = Copy(group);
        // A group may have the same id as a gradient that paints it. Without its id, "url(#id)"
        // can only mean the definition.
        copy.SetAttributeValue("id", null);
        // The "defs" element has no parent yet, so it is attached itself and not cloned: what is
        // included later still reaches the document.
        var root = new XElement(s_svg + "svg", sheet.Root.Attributes(), m_definitions, copy);
        root.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        root.SetAttributeValue("width", 2 * Reach);
        root.SetAttributeValue("height", 2 * Reach);
        // The root's own attributes can hold paints too, which the group inherits.
        Adapt(root, sheet.Root);
        m_definitions.Add(sheet.Root.Descendants(s_svg + "style").Select(style => new XElement(style)));
        return root.ToString(SaveOptions.DisableFormatting);
    }

    XElement Copy(XElement original)
    {
        var copy = new XElement(original);
        // Both trees have the same shape, so each copied element meets its source, whose line an
        // error reports.
        foreach (var (each, source) in copy.DescendantsAndSelf().Zip(original.DescendantsAndSelf()))
            Adapt(each, source);
        return copy;
    }

    void Adapt(XElement element, XElement source)
    {
        foreach (var attribute in element.Attributes())
        {
            if (attribute.Name.LocalName == "href")
            {
                Include(attribute.Value.TrimStart('#'), source, isLink: true);
                continue;
            }
            // Recolouring comes before the search for references, so the new gradient is included
            // and the replaced one is not.
            if (recolor is not null)
                attribute.Value = Paint().Replace(attribute.Value, Recolored);
            foreach (Match paint in Paint().Matches(attribute.Value))
            {
                if (paint.Groups["id"] is { Success: true } id)
                    Include(id.Value, source, isLink: false);
            }
        }
    }

    string Recolored(Match paint)
    {
        var name = paint.Groups["id"] is { Success: true } id ? id.Value : paint.Value;
        foreach (var (from, to) in recolor!)
        {
            if (Spelled(from) == Spelled(name))
                return to.StartsWith('#') ? to : $"url(#{to})";
        }
        return paint.Value;

        // Short and long colours compare as equal, whatever their case: "#F0a" becomes "#ff00aa".
        // Gradient ids are only lowered.
        static string Spelled(string paint) =>
            (paint is ['#', var r, var g, var b] ? $"#{r}{r}{g}{g}{b}{b}" : paint).ToLowerInvariant();
    }

    void Include(string id, XElement user, bool isLink)
    {
        // The id is noted before its definition is copied, so definitions that refer to each other
        // do not recurse for ever.
        if (!m_included.Add(id))
            return;
        // The sheet's own definition wins over one of the same id in the palette.
        var definition = sheet.Find(id, isLink) ?? palette?.Find(id, isLink) ?? throw sheet.Error(
            user, Spelling.Unknown("gradient or shape", id, sheet.Definitions.Concat(palette?.Definitions ?? [])));
        m_definitions.Add(Copy(definition));
    }

    [GeneratedRegex(@"url\(#(?<id>[^)]+)\)|#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex Paint();
}
