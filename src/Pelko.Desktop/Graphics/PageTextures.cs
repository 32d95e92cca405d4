using Microsoft.Xna.Framework.Graphics;

namespace Pelko.Desktop.Graphics;

/// <summary>The atlas pages on the device: each is loaded when first drawn, and dropped when long unused.</summary>
sealed class PageTextures : IDisposable
{
    const int FramesKept = 15 * Clock.FramesPerSecond;

    readonly GraphicsDevice m_device;
    readonly Texture2D m_white;
    readonly Dictionary<string, (Texture2D? Texture, long LastUsed)> m_pages = [];
    long m_frame;

    public PageTextures(GraphicsDevice device)
    {
        m_device = device;
        m_white = Upload(new(1, 1, [byte.MaxValue, byte.MaxValue, byte.MaxValue, byte.MaxValue]));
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

    public void EndFrame()
    {
        m_frame++;
        foreach (var (key, page) in m_pages)
        {
            if (m_frame - page.LastUsed <= FramesKept)
                continue;
            page.Texture?.Dispose();
            m_pages.Remove(key);
        }
    }

    public void Dispose()
    {
        m_white.Dispose();
        foreach (var page in m_pages.Values)
            page.Texture?.Dispose();
    }

    Texture2D? Load(string key)
    {
        try
        {
            return AssetStore.Find<Blob>(key) is { } blob ? Upload(AtlasPage.Decode(blob.ReadAll())) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The atlas page \"{key}\" cannot be read: {exception.Message}");
            return null;
        }
    }

    Texture2D Upload(AtlasPage page)
    {
        var texture = new Texture2D(m_device, page.Width, page.Height);
        texture.SetData(page.Pixels);
        return texture;
    }
}
