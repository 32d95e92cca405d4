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
    readonly byte[] m_coverageStrip = new byte[StripBytes / AtlasPage.BytesPerPixel];
    readonly GraphicsDevice m_device;
    readonly DriverTextures m_driver;
    readonly Texture2D m_white;
    readonly Dictionary<string, (Texture2D? Texture, long Bytes, long LastUsed)> m_pages = [];
    long m_frame;
    bool m_hasLoaded;

    public PageTextures(GraphicsDevice device)
    {
        m_device = device;
        m_driver = new(device);
        m_white = new(device, 1, 1);
        m_white.SetData([uint.MaxValue]);
    }

    /// <summary>The bytes of all the pages loaded so far.</summary>
    public long LoadedBytes { get; private set; }

    /// <summary>Plain white for no key; none for a page that cannot be loaded.</summary>
    public Texture2D? Use(string? key)
    {
        if (key is null)
            return m_white;
        var (texture, bytes) = m_pages.TryGetValue(key, out var kept) ? (kept.Texture, kept.Bytes) : Load(key);
        m_pages[key] = (texture, bytes, m_frame);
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

    (Texture2D?, long Bytes) Load(string key)
    {
        m_hasLoaded = true;
        try
        {
            using var encoded = AssetStore.Find<Blob>(key)?.Open();
            if (encoded is null)
                return (null, 0);
            var (texture, bytes) = Upload(encoded);
            LoadedBytes += bytes;
            return (texture, bytes);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Error($"The atlas page \"{key}\" cannot be read: {exception.Message}");
            return (null, 0);
        }
    }

    (Texture2D, long Bytes) Upload(Stream encoded)
    {
        using var page = new AtlasPageReader(encoded);
        var texels = (long)page.Width * page.Height;
        if (page.BytesPerTexel == 1)
        {
            MakeRoom(texels);
            if (m_driver.TryUpload(page, m_strip) is { } coverage)
                return (coverage, texels);
        }
        MakeRoom(texels * AtlasPage.BytesPerPixel);
        var texture = new Texture2D(m_device, page.Width, page.Height);
        var rowBytes = page.Width * AtlasPage.BytesPerPixel;
        for (int top = 0, rows; top < page.Height; top += rows)
        {
            rows = Math.Min(StripBytes / rowBytes, page.Height - top);
            if (page.BytesPerTexel == 1)
            {
                var coverage = m_coverageStrip.AsSpan(0, rows * page.Width);
                page.ReadRows(coverage);
                AtlasPage.Whiten(coverage, m_strip);
            }
            else
            {
                page.ReadRows(m_strip.AsSpan(0, rows * rowBytes));
            }
            texture.SetData(0, new Xna.Rectangle(0, top, page.Width, rows), m_strip, 0, rows * rowBytes);
        }
        return (texture, texels * AtlasPage.BytesPerPixel);
    }

    // What is on screen stays whatever the budget says, or it would be loaded again in every frame.
    void MakeRoom(long wanted)
    {
        var loaded = m_pages.Where(page => page.Value.Texture is not null).OrderBy(page => page.Value.LastUsed).ToList();
        var held = loaded.Sum(page => page.Value.Bytes);
        foreach (var (key, (texture, bytes, lastUsed)) in loaded)
        {
            if (held + wanted <= BudgetBytes || lastUsed >= m_frame - 1)
                return;
            held -= bytes;
            m_driver.Release(texture!);
            m_pages.Remove(key);
        }
    }
}
