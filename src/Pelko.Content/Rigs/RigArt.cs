using Pelko.Content.Art;

namespace Pelko.Content.Rigs;

/// <summary>The parts that a rig's drawings hold. Only those that a skin shows become sprites.</summary>
sealed class RigArt
{
    const int HashLength = 8;

    readonly CompileContext m_context;
    readonly Dictionary<string, SourceFile> m_files = [];
    readonly Dictionary<(string Id, string? Paint), string> m_documents = [];

    public RigArt(CompileContext context, IEnumerable<SourceFile> drawings)
    {
        m_context = context;
        foreach (var file in drawings)
        {
            foreach (var id in SvgSheet.Read(file).Ids)
                m_files[id] = file;
        }
    }

    public IEnumerable<string> Ids => m_files.Keys;

    public bool Has(string id) => m_files.ContainsKey(id);

    /// <summary>Asks for a part's sprite under the recolourings, and returns its key.</summary>
    public string Order(string id, IEnumerable<DataNode> recolours)
    {
        Dictionary<string, string> paints = [];
        Color[]? ramp = null;
        foreach (var recolour in recolours)
        {
            if (!recolour.IsMap)
                ramp = Ramps.Read(recolour);
            foreach (var (from, to) in recolour.IsMap ? recolour.Entries : [])
                paints[from] = to.Text;
        }

        // Paints that the part lacks are dropped, so that skins which leave it alone share one sprite.
        var used = paints.Where(paint => Document(id, paint.Key) != Document(id, null)).ToDictionary();
        var order = new SpriteOrder($"rigs/{m_files[id].Name}/{id}", m_files[id], id)
        {
            Pivot = Vector2.Zero,
            Recolor = used.Values.All(paint => paint.StartsWith('#')) ? used : paints,
            Ramp = ramp,
        };
        if (used.Count > 0 || ramp is not null)
            order = order with { Key = $"{order.Key}~{BuildCache.Hash([order.Fingerprint])[..HashLength]}" };
        m_context.Shared<ArtBook>().AddOnce(order);
        return order.Key;
    }

    /// <summary>The part as a document of its own, with one paint, if any, struck out.</summary>
    string Document(string id, string? paint)
    {
        if (m_documents.TryGetValue((id, paint), out var document))
            return document;
        var sheet = SvgSheet.Read(m_files[id]);
        var palette = m_context.Source(ArtStep.PalettePath) is { } file ? SvgSheet.Read(file) : null;
        var struck = paint is null ? null : new Dictionary<string, string> { [paint] = "#" };
        return m_documents[(id, paint)] = new SvgExtract(sheet, palette, struck).Document(sheet.Group(id));
    }
}
