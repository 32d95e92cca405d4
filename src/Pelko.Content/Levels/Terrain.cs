namespace Pelko.Content.Levels;

/// <summary>The ground of all of a level's sections as one, carried on out of sight past its edges.</summary>
sealed class Terrain(IReadOnlyList<Room> rooms)
{
    public const int Margin = 12;

    const int CoverRing = TileSet.DarkDepth;

    /// <summary>How much of the ground round a cover decides how that cover is shaded.</summary>
    const int CoverSurround = 2 * CoverRing + 1;

    readonly Section[] m_sections = [.. rooms.SelectMany(room => room.Sections)];

    public DataNode Ground()
    {
        var left = rooms[0].Left - Margin;
        var rows = Rows(left, -Margin, rooms[^1].Right + Margin, rooms.Max(room => room.Top) + Margin, MarkAt);
        string[] used = [.. rows.SkipWhile(row => row.All(mark => mark == TileGrid.Open))];
        return TileLayer.Solid(used, Regions(left), new(left, -Margin));
    }

    /// <summary>
    /// An object whose tile map makes a hollow look filled. It also paints over the ring of ground round the
    /// hollow, whose edges and light would give it away.
    /// </summary>
    public DataNode Cover(TileGrid hollow, int left, int bottom)
    {
        var rows = Rows(left - CoverSurround, bottom - CoverSurround, left + hollow.Width + CoverSurround,
            bottom + hollow.Height + CoverSurround, CoverAt);
        return new()
        {
            ["at"] = new Vector2(-CoverSurround),
            [nameof(TileMap)] = TileLayer.Map(rows, Regions(left - CoverSurround)),
        };

        char CoverAt(int x, int y)
        {
            if (!hollow[x - left, y - bottom].IsEmpty)
                return hollow.MarkAt(x - left, y - bottom);
            var mark = MarkAt(x, y);
            var touches = Enumerable.Range(x - left - CoverRing, 2 * CoverRing + 1).Any(column =>
                Enumerable.Range(y - bottom - CoverRing, 2 * CoverRing + 1).Any(row => !hollow[column, row].IsEmpty));
            return touches || mark != TileGrid.Solid ? mark : TileGrid.Unseen;
        }
    }

    public char MarkAt(int x, int y) => SectionAt(x).GroundAt(x, y);

    Section SectionAt(int x)
    {
        var room = rooms.FirstOrDefault(room => x < room.Right + Margin) ?? rooms[^1];
        return room.Sections.Find(section => x < section.Right) ?? room.Sections[^1];
    }

    IEnumerable<(int From, Area Area)> Regions(int left) =>
        m_sections.Where((section, index) => index == 0 || section.Area != m_sections[index - 1].Area)
            .Select(section => (section.Left - (section.StartsRoom ? Margin : 0) - left, section.Area));

    static string[] Rows(int left, int bottom, int right, int top, Func<int, int, char> markAt) =>
    [
        .. Enumerable.Range(bottom, top - bottom).Reverse()
            .Select(y => string.Concat(Enumerable.Range(left, right - left).Select(x => markAt(x, y)))),
    ];
}
