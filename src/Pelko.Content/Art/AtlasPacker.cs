using System.Security.Cryptography;

namespace Pelko.Content.Art;

/// <summary>Packs the pictures of one atlas onto pages. Pictures that are alike share their texels.</summary>
sealed class AtlasPacker(string atlas)
{
    readonly List<PageLayout> m_layouts = [];
    readonly Dictionary<(int Width, string Hash), (int Page, Bounds Texels)> m_known = [];
    readonly List<(string Key, DataNode Settings, int Page, Bounds Texels)> m_sprites = [];

    public void Add(string key, Picture picture)
    {
        var identity = (picture.Image.Width, Convert.ToHexString(SHA256.HashData(picture.Image.Pixels)));
        if (!m_known.TryGetValue(identity, out var place))
            m_known[identity] = place = Place(picture.Image);
        m_sprites.Add((key, picture.Settings, place.Page, place.Texels));
    }

    /// <summary>"pages" maps keys to encoded pages, and "sprites" lists each sprite's key and settings.</summary>
    public DataNode Finish()
    {
        var pages = m_layouts.ConvertAll(layout => layout.Compose());
        var sprites = DataNode.List();
        foreach (var (key, settings, page, texels) in m_sprites)
        {
            var size = new Vector2(pages[page].Width, pages[page].Height);
            settings["page"] = KeyOf(page);
            settings["uvMin"] = new Vector2(texels.Min.X, texels.Max.Y) / size;
            settings["uvMax"] = new Vector2(texels.Max.X, texels.Min.Y) / size;
            sprites.Add(DataNode.List(key, settings));
        }
        var encoded = pages.Select((page, index) => KeyValuePair.Create(KeyOf(index), (DataNode)page.Encode()));
        return new() { ["pages"] = DataNode.Map(encoded), ["sprites"] = sprites };
    }

    string KeyOf(int page) => $"page-{atlas.Replace('/', '-')}-{page}";

    (int Page, Bounds Texels) Place(AtlasPage image)
    {
        // Only the newest page is tried, which keeps the pictures of one file together.
        if (m_layouts.LastOrDefault()?.Place(image) is { } texels)
            return (m_layouts.Count - 1, texels);
        m_layouts.Add(new(image));
        return (m_layouts.Count - 1, m_layouts[^1].Place(image)!.Value);
    }
}
