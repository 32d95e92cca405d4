namespace Pelko.Tools.Pictures;

/// <summary>A line of writing on a tool's picture, in a box of the world.</summary>
sealed class Caption(string text, Bounds box, TextAlign align) : Renderer
{
    static readonly Color s_outline = Color.FromBytes(0x3a, 0x24, 0x40);

    readonly TextLayout m_layout = new();

    protected override Bounds LocalBounds => box;

    /// <summary>The letters are as high as the box.</summary>
    public static SceneObject Write(string text, Bounds box, TextAlign align = TextAlign.Center) => SceneObject
        .Create(nameof(Caption)).Add(new Caption(text, box, align) { SortingLayer = SortingLayer.Ui }).Owner;

    protected override void Draw(Painter painter) =>
        painter.Text(m_layout.Set(text, new(box.Size.Y, align), box), Color.White, s_outline);
}
