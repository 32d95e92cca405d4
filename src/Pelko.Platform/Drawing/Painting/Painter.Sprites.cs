namespace Pelko.Platform.Drawing;

public sealed partial class Painter
{
    static Bounds Whole => new(Vector2.Zero, Vector2.One);

    /// <summary>A sprite at its size in world units, its pivot on the origin.</summary>
    public void Draw(Sprite sprite) => Part(sprite, sprite.Bounds, Whole);

    public void Stretched(Sprite sprite, Bounds area) => Part(sprite, area, Whole);

    public void Fill(Bounds area) => Stretched(Sprite.Plain, area);

    /// <summary>Stretches the middle and keeps the borders, at so many units to a pixel of the drawing.</summary>
    public void Sliced(Sprite sprite, Bounds area, float unitsPerPixel = 1) =>
        Slices(sprite, area, unitsPerPixel, scroll: null);

    /// <summary>Repeats the middle, shifted by a distance, and keeps the borders.</summary>
    public void Tiled(Sprite sprite, Bounds area, float unitsPerPixel = 1, Vector2 scroll = default) =>
        Slices(sprite, area, unitsPerPixel, scroll);

    void Slices(Sprite sprite, Bounds area, float unitsPerPixel, Vector2? scroll)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var visible = Visible;
        var columns = new SliceAxis(sprite, 0, area, visible, unitsPerPixel, scroll);
        var rows = new SliceAxis(sprite, 1, area, visible, unitsPerPixel, scroll);
        for (var row = 0; row < rows.Count; row++)
        {
            var y = rows[row];
            for (var column = 0; y.To > y.From && column < columns.Count; column++)
            {
                var x = columns[column];
                if (x.To <= x.From)
                    continue;
                var share = new Bounds(new(x.ShareFrom, y.ShareFrom), new(x.ShareTo, y.ShareTo));
                Part(sprite, new(new(x.From, y.From), new(x.To, y.To)), share);
            }
        }
    }
}
