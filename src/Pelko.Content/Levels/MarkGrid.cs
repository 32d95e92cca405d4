namespace Pelko.Content.Levels;

/// <summary>A grid as it is written: ground, and marks that stand for objects. Row 0 is the bottom one.</summary>
sealed class MarkGrid
{
    readonly DataNode m_written;

    public MarkGrid(DataNode written, Legend legend)
    {
        m_written = written;
        var rows = written.Text.TrimEnd().Split('\n').Select(row => row.TrimEnd()).ToArray();
        GroundRows = [.. rows.Select(row => string.Concat(row.Select(mark => IsGround(mark) ? mark : TileGrid.Open)))];
        Ground = new(GroundRows);
        if (Width == 0)
            throw written.Error("the grid is empty");
        for (var y = Height - 1; y >= 0; y--)
        {
            if (rows[^(y + 1)].Length != rows[0].Length)
                throw Error(y, $"this row has {rows[^(y + 1)].Length} marks, but the first has {rows[0].Length}");
        }
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                Read(rows[^(y + 1)][x], x, y, legend);
        }
    }

    /// <summary>From the top down, with open cells in place of the objects.</summary>
    public IReadOnlyList<string> GroundRows { get; }

    public TileGrid Ground { get; }

    public int Width => Ground.Width;

    public int Height => Ground.Height;

    /// <summary>The legend's entries, each with its cell, from left to right.</summary>
    public List<DataNode> Objects { get; } = [];

    static bool IsGround(char mark) => Legend.GroundMarks.Contains(mark);

    void Read(char mark, int x, int y, Legend legend)
    {
        if (mark is TileGrid.Rising or TileGrid.Falling)
            CheckSlope(mark, x, y);
        if (IsGround(mark))
            return;
        var entry = legend[mark]?.CopyOfMap() ?? throw Error(y, $"unknown mark \"{mark}\" in column {x}");
        entry["at"] = new Vector2(x, y);
        entry["sits"] ??= Seat.Floor.Point;
        Objects.Add(entry.At(PlaceOf(y)));
    }

    void CheckSlope(char mark, int x, int y)
    {
        if (!Ground[x, y - 1].IsFull || !Ground[x, y + 1].IsEmpty)
            throw Error(y, $"the slope in column {x} needs solid ground under it and none on top of it");
        if (Enumerable.Range(x, TileGrid.LongestSlope + 1).All(column => Ground.MarkAt(column, y) == mark))
            throw Error(y, $"the slope from column {x} is longer than {TileGrid.LongestSlope} tiles");
    }

    /// <summary>The line of the file that holds a row.</summary>
    public SourcePlace PlaceOf(int y) => m_written.Place with { Line = m_written.Place.Line + Height - y };

    ContentException Error(int y, string message) => new(PlaceOf(y), message);
}
