namespace Pelko.Content.Art;

/// <summary>Finds room for pictures on one page, each as high up as it will go.</summary>
sealed class PageLayout
{
    public const int UsualSide = 2048;
    public const int LongestPicture = AtlasPage.LongestSide - 4 * Step;

    const int Rim = 1;
    const int Step = 4;

    // How far down each column of Step texels is taken.
    readonly int[] m_depths;
    readonly int m_mostHeight;
    readonly List<(AtlasPage Image, int Left, int Top)> m_placed = [];

    /// <summary>A page of the usual size, or a larger one when its first picture needs that.</summary>
    public PageLayout(AtlasPage first)
    {
        m_depths = new int[Math.Max(UsualSide / Step, ColumnsOf(first))];
        m_mostHeight = Math.Max(UsualSide, first.Height + 2 * Rim + Step);
        // The white corner.
        m_depths[0] = Step;
    }

    /// <summary>The texels that the picture now takes, or none when there is no room for it.</summary>
    public Bounds? Place(AtlasPage image)
    {
        var (columns, height) = (ColumnsOf(image), image.Height + 2 * Rim);
        var (bestColumn, bestDepth) = (0, int.MaxValue);
        for (var column = 0; column + columns <= m_depths.Length; column++)
        {
            if (column > 0 && m_depths[column] == m_depths[column - 1])
                continue;
            var depth = new ArraySegment<int>(m_depths, column, columns).Max();
            if (depth < bestDepth)
                (bestColumn, bestDepth) = (column, depth);
        }
        if (bestDepth > m_mostHeight - height)
            return null;
        m_depths.AsSpan(bestColumn, columns).Fill(bestDepth + height);
        var (left, top) = (bestColumn * Step + Rim, bestDepth + Rim);
        m_placed.Add((image, left, top));
        return new(new(left, top), new(left + image.Width, top + image.Height));
    }

    /// <summary>The page, no larger than its pictures need.</summary>
    public AtlasPage Compose()
    {
        var (width, height) = ((m_depths.AsSpan().LastIndexOfAnyExcept(0) + 1) * Step, m_depths.Max());
        var page = new AtlasPage(width, height, new byte[width * height * AtlasPage.BytesPerPixel]);
        for (var y = 0; y < Step; y++)
            page.Row(y)[..Step].Fill(uint.MaxValue);
        foreach (var (image, left, top) in m_placed)
            Texels.CopyExtruded(image, page, left, top, Rim);
        return page;
    }

    static int ColumnsOf(AtlasPage image) => (image.Width + 2 * Rim + Step - 1) / Step;
}
