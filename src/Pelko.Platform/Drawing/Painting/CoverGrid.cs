/*
 * Lets DrawList put a shape into an early batch without drawing it under something it overlaps.
 * Reset empties the grid for a frame; then, for each shape, Topmost gives the earliest batch
 * allowed and Mark records the one chosen. Shapes that merely share a cell count as overlapping.
 */
namespace Pelko.Platform.Drawing;

/// <summary>Remembers, coarsely, the last batch that draws on each part of the window.</summary>
sealed class CoverGrid
{
    const int Columns = 48;
    const int Rows = 27;

    readonly int[] m_cells = new int[Columns * Rows];
    Vector2 m_cellsPerPixel;

    public void Reset(Vector2 windowSize)
    {
        m_cellsPerPixel = new Vector2(Columns, Rows) / windowSize;
        Array.Clear(m_cells);
    }

    public int Topmost(Bounds area)
    {
        var (left, top) = CellAt(area.Min);
        var (right, bottom) = CellAt(area.Max);
        var topmost = 0;
        for (var row = top; row <= bottom; row++)
        {
            foreach (var batch in m_cells.AsSpan(row * Columns + left, right - left + 1))
                topmost = Math.Max(topmost, batch);
        }
        return topmost;
    }

    /// <summary>
    /// Overwriting is enough, since the batch chosen is never below what Topmost found in these
    /// cells.
    /// </summary>
    public void Mark(Bounds area, int batch)
    {
        var (left, top) = CellAt(area.Min);
        var (right, bottom) = CellAt(area.Max);
        for (var row = top; row <= bottom; row++)
            m_cells.AsSpan(row * Columns + left, right - left + 1).Fill(batch);
    }

    (int Column, int Row) CellAt(Vector2 pixel)
    {
        // In a window 1920 wide a column is 40 pixels, so x = 100 falls in column 2; points
        // outside count to the edge cells.
        var cell = pixel * m_cellsPerPixel;
        return (Math.Clamp((int)cell.X, 0, Columns - 1), Math.Clamp((int)cell.Y, 0, Rows - 1));
    }
}
