using Microsoft.Xna.Framework.Graphics;

namespace Pelko.Desktop.Graphics;

/// <summary>
/// The atlas pages on the device. Each is loaded when first drawn; when they outgrow their budget, those drawn longest
/// ago make room.
/// </summary>
sealed class PageTextures : IDisposable
{
    const long BudgetBytes = 52 << 20;
    const int StripBytes = 256 << 10;

    readonly byte[] m_strip = new byte[StripBytes];
    readonly GraphicsDevice m_device;
    readonly Texture2D m_white;
    readonly Dictionary<string, (Texture2D? Texture, long LastUsed)> m_pages = [];
    long m_frame;
    bool m_hasLoaded;

    public PageTextures(GraphicsDevice device)
    {
        m_device = device;
        m_white = new(device, 1, 1);
        m_white.SetData([uint.MaxValue]);
    }

    /// <summary>Plain white for no key; none for a page that cannot be loaded.</summary>
    public Texture2D? Use(string? key)
    {
        if (key is null)
            return m_white;
        var texture = m_pages.TryGetValue(key, out var kept) ? kept.Texture : Load(key);
        m_pages[key] = (texture, m_frame);
        return texture;
    }

    /// <summary>After a page has come or gone, what its loading used is handed back.</summary>
    public void EndFrame()
    {
        m_frame++;
        if (m_hasLoaded)
            NativeHeap.Trim();
        m_hasLoaded = false;
    }

    public void Dispose()
    {
        m_white.Dispose();
        foreach (var page in m_pages.Values)
            page.Texture?.Dispose();
    }

    static long BytesOf(int width, int height) => (long)width * height * AtlasPage.BytesPerPixel;

    Texture2D? Load(string key)
    {
        m_hasLoaded = true;
        try
        {
            using var encoded = AssetStore.Find<Blob>(key)?.Open();
            return encoded is null ? null : Upload(encoded);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The atlas page \"{key}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    Texture2D Upload(Stream encoded)
    {
        using var page = new AtlasPageReader(encoded);
        MakeRoom(BytesOf(page.Width, page.Height));
        var texture = new Texture2D(m_device, page.Width, page.Height);
        var rowBytes = page.Width * AtlasPage.BytesPerPixel;
        for (int top = 0, rows; top < page.Height; top += rows)
        {
            rows = Math.Min(StripBytes / rowBytes, page.Height - top);
            page.ReadRows(m_strip.AsSpan(0, rows * rowBytes));
            texture.SetData(0, new Xna.Rectangle(0, top, page.Width, rows), m_strip, 0, rows * rowBytes);
        }
        return texture;
    }

    // What is on screen stays whatever the budget says, or it would be loaded again in every frame.
    void MakeRoom(long wanted)
    {
        var loaded = m_pages.Where(page => page.Value.Texture is not null).OrderBy(page => page.Value.LastUsed).ToList();
        var held = loaded.Sum(page => BytesOf(page.Value.Texture!.Width, page.Value.Texture.Height));
        foreach (var (key, (texture, lastUsed)) in loaded)
        {
            if (held + wanted <= BudgetBytes || lastUsed >= m_frame - 1)
                return;
            held -= BytesOf(texture!.Width, texture.Height);
            texture.Dispose();
            m_pages.Remove(key);
        }
    }
}
