/*
 * Draws one sprite, or the plain one, into the widget's rectangle, cut down to the share that Fill
 * allows. Draw first sets the painter's tint and flash, then fits the area to the sprite's shape,
 * and last picks one way to paint: a fan, tiles, slices or a plain part. A radial fill below 1
 * goes before the others, so it ignores tiling and borders.
 */
namespace Pelko.Platform.Ui;

/// <summary>A sprite, sliced when it has borders, or a plain colour without one. It blocks the pointer.</summary>
public sealed class Image : Graphic
{
    const int Octants = 8;

    public Image() => Blocks = true;

    [Setting] public Sprite? Sprite { get; set; }

    [Setting] public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [Setting] public float Fill { get; set; } = 1;

    [Setting] public FillShape FillShape { get; set; }

    [Setting] public bool Grey { get; set; }

    /// <summary>Gives the widget the size that the sprite was drawn at.</summary>
    public void SizeToSprite()
    {
        if (Sprite is not null)
            Widget.Size = Sprite.PixelSize;
    }

    protected override void OnCreate()
    {
        // A size that was set wins; only a widget of no size takes the sprite's.
        if (Widget.Size == Vector2.Zero && Sprite is not null)
            Widget.FitTo(Sprite.PixelSize);
    }

    protected internal override void Draw(Painter painter)
    {
        var (sprite, area, fill) = (Sprite ?? Sprite.Plain, Widget.Rect, Scalars.Clamp01(Fill));
        if (fill == 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        // Multiplied, so that the tint already on the painter still counts, whereas Grey replaces
        // the flash.
        painter.Tint *= Color;
        if (Grey)
            painter.Flash = GreyFlash;

        var ratios = area.Size / sprite.PixelSize;
        if (Sprite is not null && !sprite.HasBorders && Fit is ImageFit.Contain or ImageFit.Cover)
        {
            // A 50 by 50 sprite in a 200 by 100 area has ratios 4 and 2: Cover draws it at 200 by
            // 200, past the edges, and Contain at 100 by 100.
            var scale = Fit == ImageFit.Cover ? Math.Max(ratios.X, ratios.Y) : Math.Min(ratios.X, ratios.Y);
            area = Bounds.Around(area.Center, sprite.PixelSize * scale);
        }

        var share = new Bounds(Vector2.Zero, new(fill, 1));
        var filled = area with { Max = area.At(share.Max) };
        if (FillShape == FillShape.Radial && fill < 1)
            DrawSector(painter, sprite, area, fill);
        else if (Fit == ImageFit.Tile)
            painter.Tiled(sprite, filled);
        else if (sprite.HasBorders)
            painter.Sliced(sprite, filled, Math.Min(1, ratios.Y));
        else
            painter.Part(sprite, filled, share);
    }

    static void DrawSector(Painter painter, Sprite sprite, Bounds area, float fill)
    {
        // One triangle for each eighth of a turn, so that the fan's rim follows the rectangle's edges.
        var count = (int)MathF.Ceiling(fill * Octants);
        // The middle, then one rim point more than there are triangles: a fill of 0.3 gives 3
        // triangles and 5 points.
        Span<MeshPoint> points = stackalloc MeshPoint[count + 2];
        Span<int> triangles = stackalloc int[count * 3];
        points[0] = Point(Vector2.Zero);
        for (var step = 0; step <= count; step++)
        {
            // Min stops the last ray at the fill itself, so 0.3 ends there and not at 3/8.
            var ray = Vector2.FromAngle(90 - 360 * Math.Min(fill, (float)step / Octants));
            // Dividing by the longer part pushes the ray out to a square from -1 to 1, so that a
            // diagonal one lands on the corner.
            points[step + 1] = Point(ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)));
        }
        for (var index = 0; index < count; index++)
            (triangles[3 * index + 1], triangles[3 * index + 2]) = (index + 1, index + 2);
        painter.Mesh(sprite, points, triangles);

        MeshPoint Point(Vector2 fromMiddle)
        {
            // The same share places the point and picks the sprite's part, so the picture stays
            // still as the fan opens.
            var share = (fromMiddle + Vector2.One) / 2;
            return new(area.At(share), share, Color.White);
        }
    }
}
