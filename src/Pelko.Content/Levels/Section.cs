namespace Pelko.Content.Levels;

/// <summary>One stretch of a level.</summary>
sealed class Section
{
    /// <param name="left">Where the section before it ends.</param>
    public Section(DataNode written, int left, Area levelArea, Legend levelLegend, LevelKit kit)
    {
        written.AllowOnly("name", "grid", "objects", "legend", "area", "raise", "roofed", "dressed", "room");
        Name = written.Require("name").Text;
        Place = written.Place;
        Area = written["area"] is { } area ? kit.Area(area) : levelArea;
        Legend = levelLegend.With(written["legend"]);
        Grid = new(written.Require("grid"), Legend);
        StartsRoom = written["room"]?.Flag ?? false;
        Left = left + (StartsRoom ? 2 * Terrain.Margin : 0);
        Raise = written["raise"]?.Int ?? 0;
        if (Raise < 0)
            throw written["raise"]!.Expected("0 or more; raise the other sections to go down");
        IsRoofed = written["roofed"]?.Flag ?? Area.IsRoofed;
        IsDressed = written["dressed"]?.Flag ?? true;
        Objects = [.. Grid.Objects, .. written["objects"]?.Items ?? []];
    }

    public string Name { get; }

    public SourcePlace Place { get; }

    public Area Area { get; }

    public Legend Legend { get; }

    public MarkGrid Grid { get; }

    /// <summary>Whether it is walled off from the section before it, and out of its sight.</summary>
    public bool StartsRoom { get; }

    public int Left { get; }

    public int Right => Left + Grid.Width;

    public int Raise { get; }

    public int Top => Raise + Grid.Height;

    /// <summary>Its bottom left corner in the world.</summary>
    public Vector2 Corner => new(Left, Raise);

    /// <summary>Whether ground that touches its top goes on upwards.</summary>
    public bool IsRoofed { get; }

    public bool IsDressed { get; }

    public IReadOnlyList<DataNode> Objects { get; }

    /// <summary>The ground at a cell of the world. What touches an edge of the section goes on beyond it.</summary>
    public char GroundAt(int x, int y)
    {
        if (y >= Top && !IsRoofed)
            return TileGrid.Open;
        var cell = (X: Math.Clamp(x - Left, 0, Grid.Width - 1), Y: Math.Clamp(y - Raise, 0, Grid.Height - 1));
        if (cell == (x - Left, y - Raise))
            return Grid.Ground.MarkAt(cell.X, cell.Y);
        var edge = Grid.Ground[cell.X, cell.Y];
        var goesOn = y >= Top ? edge.IsFull : edge.Side(x - Left - cell.X) == TileCell.Steps;
        return goesOn ? TileGrid.Solid : TileGrid.Open;
    }
}
