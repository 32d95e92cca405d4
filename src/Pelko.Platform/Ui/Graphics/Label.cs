namespace Pelko.Platform.Ui;

/// <summary>Outlined text in a widget's rectangle. It lets the pointer through.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout m_layout = new();

    [Setting]
    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value ?? "";
            Hug();
        }
    } = "";

    /// <summary>An em in canvas pixels; capitals are 0.7 of it.</summary>
    [Setting]
    public float Size
    {
        get;
        set
        {
            field = value;
            Hug();
        }
    } = 48;

    [Setting] public Color Outline { get; set; } = Lettering.Ink;

    [Setting] public TextAlign Align { get; set; } = TextAlign.Center;

    [Setting] public bool Wrap { get; set; }

    [Setting] public TextFit Fit { get; set; } = TextFit.Shrink;

    /// <summary>Sizes the widget to the text, as a row or column needs. Wrapped text keeps its width.</summary>
    [Setting] public bool Hugs { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hug();
    }

    protected internal override void Draw(Painter painter)
    {
        var box = Widget.Rect;
        var fit = Hugs || box.Size == Vector2.Zero ? TextFit.Overflow : Fit;
        painter.Text(m_layout.Set(Text, new(Size, Align, Wrap, fit), box), Color, Outline);
    }

    void Hug()
    {
        if (!Hugs || Owner is null)
            return;
        var size = TextLayout.Measure(Text, Size, Wrap ? Widget.Size.X : null);
        Widget.FitTo(Wrap ? size.WithX(Widget.Size.X) : size);
    }
}
