namespace Pelko.Platform.Ui;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : WidgetPart, ITinted
{
    /// <summary>The flash that drains the colour from what cannot be used.</summary>
    internal static readonly Color GreyFlash = new(0.58f, 0.55f, 0.6f, 0.72f);

    /// <summary>The tint of an image, or the colour of letters.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the drawn colours by as much as its alpha says, as for a silhouette.</summary>
    [Setting] public Color Flash { get; set; } = Color.Clear;

    [Setting] public bool Additive { get; set; }

    /// <summary>The pointer stops at the rectangle, however transparent it is drawn.</summary>
    [Setting] public bool Blocks { get; set => UiSystem.Change(this, ref field, value); }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal abstract void Draw(Painter painter);
}
