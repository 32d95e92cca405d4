namespace Pelko.Platform.Ui;

public static class AnchorExtensions
{
    /// <summary>The part of the parent that an anchor stands for, from (0, 0), bottom left, to (1, 1).</summary>
    public static Bounds Share(this Anchor anchor) => anchor switch
    {
        Anchor.TopLeft => Point(0, 1),
        Anchor.Top => Point(0.5f, 1),
        Anchor.TopRight => Point(1, 1),
        Anchor.Left => Point(0, 0.5f),
        Anchor.Right => Point(1, 0.5f),
        Anchor.BottomLeft => Point(0, 0),
        Anchor.Bottom => Point(0.5f, 0),
        Anchor.BottomRight => Point(1, 0),
        Anchor.Stretch => new(Vector2.Zero, Vector2.One),
        Anchor.StretchTop => Across(1),
        Anchor.StretchAcross => Across(0.5f),
        Anchor.StretchBottom => Across(0),
        Anchor.StretchLeft => Down(0),
        Anchor.StretchDown => Down(0.5f),
        Anchor.StretchRight => Down(1),
        _ => Point(0.5f, 0.5f),
    };

    /// <summary>The point at a share of a rectangle.</summary>
    internal static Vector2 At(this Bounds area, Vector2 share) => area.Min + area.Size * share;

    /// <summary>A rectangle of some size, pushed towards the anchor's side of this one.</summary>
    internal static Bounds Holding(this Bounds area, Vector2 size, Anchor side)
    {
        var corner = area.Min + (area.Size - size) * side.Share().Center;
        return new(corner, corner + size);
    }

    static Bounds Point(float x, float y) => new(new(x, y), new(x, y));

    static Bounds Across(float y) => new(new(0, y), new(1, y));

    static Bounds Down(float x) => new(new(x, 0), new(x, 1));
}
