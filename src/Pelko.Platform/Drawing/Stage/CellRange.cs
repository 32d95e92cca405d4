namespace Pelko.Platform.Drawing;

/// <summary>The cells of a square grid that a rectangle touches, row by row from the bottom.</summary>
readonly record struct CellRange(int Left, int Bottom, int Right, int Top)
{
    const int Farthest = 1 << 20;

    // Odd and far above any row, so that keys are distinct and hash well.
    const long ColumnStride = 8_388_617;

    public long Count => (long)Columns * Math.Max(0, Top - Bottom + 1);

    int Columns => Math.Max(0, Right - Left + 1);

    public static CellRange Of(Bounds area, float cellSize)
    {
        return new(Cell(area.Min.X), Cell(area.Min.Y), Cell(area.Max.X), Cell(area.Max.Y));

        int Cell(float place) => Math.Clamp((int)MathF.Floor(place / cellSize), -Farthest, Farthest);
    }

    public long KeyAt(int index) => (Left + index % Columns) * ColumnStride + Bottom + index / Columns;
}
