namespace Pelko.Platform.Drawing;

/// <summary>The shape of some ground, read from rows of marks. Cell (0, 0) is at the bottom left.</summary>
public sealed class TileGrid
{
    public const char Open = '.';
    public const char Solid = '#';

    /// <summary>A run of these climbs one tile from its first cell to its last.</summary>
    public const char Rising = '/';

    public const char Falling = '\\';

    /// <summary>Shapes its neighbours as solid ground does, but is not drawn.</summary>
    public const char Unseen = '+';

    public const int LongestSlope = 4;

    readonly IReadOnlyList<string> m_rows;
    readonly TileCell[,] m_cells;

    /// <param name="rows">From the top down.</param>
    public TileGrid(IReadOnlyList<string> rows)
    {
        m_rows = rows;
        Height = rows.Count;
        Width = rows.Select(row => row.Length).DefaultIfEmpty().Max();
        m_cells = new TileCell[Width, Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                m_cells[x, y] = ReadCell(x, y);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public TileCell this[int x, int y] => (uint)x < Width && (uint)y < Height ? m_cells[x, y] : default;

    public char MarkAt(int x, int y) =>
        (uint)y < Height && (uint)x < m_rows[^(y + 1)].Length ? m_rows[^(y + 1)][x] : Open;

    public bool HasOpenTop(int x, int y) => !this[x, y].IsEmpty && this[x, y + 1].IsEmpty;

    public bool HasOpenBottom(int x, int y) => !this[x, y].IsEmpty && this[x, y - 1].IsEmpty;

    /// <summary>Whether the cell shows a wall to the left (-1) or right (1).</summary>
    public bool HasWall(int x, int y, int side) => this[x, y].Side(side) > this[x + side, y].Side(-side);

    /// <summary>A number that is always the same for a cell and a purpose, and unlike that of its neighbours.</summary>
    public static int Dice(int x, int y, int purpose)
    {
        var bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)purpose * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (int)((bits ^ bits >> 15) >> 1);
    }

    /// <summary><see cref="Dice"/> from 0 up to 1.</summary>
    public static float Chance(int x, int y, int purpose) => (Dice(x, y, purpose) & 0xffff) / 65536f;

    TileCell ReadCell(int x, int y)
    {
        var mark = MarkAt(x, y);
        if (mark is not (Rising or Falling))
            return mark is Solid or Unseen ? TileCell.Full : default;
        var (first, last) = (x, x);
        while (MarkAt(first - 1, y) == mark)
            first--;
        while (MarkAt(last + 1, y) == mark)
            last++;
        var length = last - first + 1;
        var (from, to) = ((x - first) * TileCell.Steps / length, (x - first + 1) * TileCell.Steps / length);
        return mark == Rising ? new(from, to) : new(TileCell.Steps - from, TileCell.Steps - to);
    }
}
