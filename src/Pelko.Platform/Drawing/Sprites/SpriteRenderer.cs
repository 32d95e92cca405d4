namespace Pelko.Platform.Drawing;

/// <summary>Draws one sprite with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;

    [Setting] Vector2? m_size;

    [Setting] public Sprite? Sprite { get; set => Reshape(ref field, value); }

    [Setting] public SpriteMode Mode { get; set => Reshape(ref field, value); }

    [Setting] public bool FlipX { get; set => Reshape(ref field, value); }

    [Setting] public bool FlipY { get; set => Reshape(ref field, value); }

    /// <summary>How far a tiled picture is shifted within its rectangle, in units.</summary>
    [Setting] public Vector2 Scroll { get; set; }

    /// <summary>Units a game second by which a tiled picture drifts on top of <see cref="Scroll"/>.</summary>
    [Setting] public Vector2 ScrollSpeed { get; set; }

    /// <summary>What a sliced or tiled sprite fills, in units; at first the sprite's own size.</summary>
    public Vector2 Size
    {
        get => m_size ?? Sprite?.Size ?? Vector2.Zero;
        set => Reshape(ref m_size, value);
    }

    protected override Bounds LocalBounds => Area.Transformed(Flip);

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>The pivot keeps its share of the rectangle at every size.</summary>
    Bounds Area
    {
        get
        {
            if (Sprite is null || Mode == SpriteMode.Simple)
                return Sprite?.Bounds ?? default;
            var min = Sprite.Min / Sprite.PixelSize * Size;
            return new(min, min + Size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            painter.Transform = Flip * painter.Transform;
        if (Mode == SpriteMode.Simple)
            painter.Draw(Sprite);
        else if (Mode == SpriteMode.Sliced)
            painter.Sliced(Sprite, Area, UnitsPerPixel);
        else
            painter.Tiled(Sprite, Area, UnitsPerPixel, Scroll + ScrollSpeed * (float)Clock.Time);
    }
}
