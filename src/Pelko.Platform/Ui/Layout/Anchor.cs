namespace Pelko.Platform.Ui;

/// <summary>Where a widget holds on to its parent: at one of nine points, along a line or all over.</summary>
public enum Anchor
{
    Center,
    TopLeft,
    Top,
    TopRight,
    Left,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Stretch,
    StretchTop,
    StretchAcross,
    StretchBottom,
    StretchLeft,
    StretchDown,
    StretchRight,
}
