namespace Pelko.Platform.Drawing;

/// <summary>
/// Draws rows of ground marks with the pieces that fit, its bottom left corner on the object. A column is fitted when
/// it first comes into view, so a long level costs no more than a short one.
/// </summary>
public sealed class TileMap : Renderer
{
    /// <summary>How far a piece may reach from the point it is placed at, in tiles.</summary>
    const float Reach = 1.5f;

    TileGrid? m_grid;
    TileColumn?[]? m_columns;
    readonly List<TileColumn.Piece> m_fitting = [];

    /// <summary>From the top down, in the marks of <see cref="TileGrid"/>.</summary>
    [Setting] public string[] Rows { get; init; } = [];

    [Setting(Required = true)] public TileRegion[] Regions { get; init; } = [];

    public TileGrid Grid => m_grid ??= new(Rows);

    protected override Bounds LocalBounds => new Bounds(Vector2.Zero, new(Grid.Width, Grid.Height)).Grown(Reach);

    protected internal override void Draw(Painter painter)
    {
        var view = painter.Visible.Grown(Reach);
        var first = (int)Math.Max(view.Min.X, 0);
        var last = (int)Math.Min(view.Max.X, Grid.Width - 1);
        for (var x = first; x <= last; x++)
            Column(x).DrawFill(painter, view);
        for (var pass = TilePass.Edges; pass <= TilePass.Nooks; pass++)
        {
            for (var x = first; x <= last; x++)
                Column(x).DrawPieces(painter, view, pass);
        }
    }

    TileColumn Column(int x) => (m_columns ??= new TileColumn?[Grid.Width])[x] ??= new(Grid, TileSetAt(x), x, m_fitting);

    TileSet TileSetAt(int x) => (Regions.LastOrDefault(region => region.From <= x) ?? Regions[0]).TileSet;
}
