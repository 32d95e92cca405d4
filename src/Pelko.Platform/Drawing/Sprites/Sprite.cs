namespace Pelko.Platform.Drawing;

/// <summary>
/// A picture on an atlas page. Its rectangles are in the pixels of its drawing, from its pivot, y up.
/// </summary>
public sealed class Sprite : IAsset
{
    public const float PixelsPerUnit = 56;

    /// <summary>The key of the <see cref="AtlasPage"/>; none for a plain colour.</summary>
    [Setting] public string? Page { get; init; }

    [Setting] public Vector2 Min { get; init; }

    [Setting] public Vector2 Max { get; init; }

    /// <summary>Where <see cref="Min"/> lies on the page, from 0 to 1.</summary>
    [Setting] public Vector2 UvMin { get; init; }

    [Setting] public Vector2 UvMax { get; init; }

    /// <summary>The left and bottom borders, which keep their size when the sprite is sliced.</summary>
    [Setting] public Vector2 BorderMin { get; init; }

    /// <summary>The right and top borders.</summary>
    [Setting] public Vector2 BorderMax { get; init; }

    /// <summary>A white square of one unit.</summary>
    public static Sprite Plain { get; } = new() { Min = new(-PixelsPerUnit / 2), Max = new(PixelsPerUnit / 2) };

    public Bounds PixelBounds => new(Min, Max);

    public Vector2 PixelSize => Max - Min;

    /// <summary>In world units.</summary>
    public Bounds Bounds => new(Min / PixelsPerUnit, Max / PixelsPerUnit);

    public Vector2 Size => PixelSize / PixelsPerUnit;

    public bool HasBorders => BorderMin + BorderMax != Vector2.Zero;

    /// <summary>The place on the page of a point given from (0, 0), bottom left, to (1, 1).</summary>
    public Vector2 UvAt(Vector2 share) => UvMin + (UvMax - UvMin) * share;
}
