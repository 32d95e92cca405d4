namespace Pelko.Platform.Drawing;

/// <summary>Outlined text in the world, in the renderer's colour.</summary>
public sealed class WorldText : Renderer
{
    // Outlines and tails reach this many ems beyond the lines.
    const float Overhang = 0.2f;

    readonly TextLayout m_layout = new();

    [Setting] public string Text { get; set => Reshape(ref field, value); } = "";

    /// <summary>The size of an em, in units.</summary>
    [Setting] public float Size { get; set => Reshape(ref field, value); } = 0.6f;

    [Setting] public TextAlign Align { get; set => Reshape(ref field, value); } = TextAlign.Center;

    /// <summary>
    /// The size of a box centred on the object, in which the text wraps and shrinks to fit; none by default.
    /// </summary>
    [Setting] public Vector2 Box { get; set => Reshape(ref field, value); }

    [Setting] public Color Outline { get; set; } = Lettering.Ink;

    protected override Bounds LocalBounds => Layout.Bounds.Grown(Overhang * Size);

    TextLayout Layout => m_layout.Set(
        Text, Box == Vector2.Zero ? new(Size, Align) : new(Size, Align, Wrap: true, TextFit.Shrink),
        Bounds.Around(Vector2.Zero, Box));

    protected internal override void Draw(Painter painter)
    {
        painter.Tint = Color.White;
        painter.Text(Layout, Color, Outline);
    }
}
