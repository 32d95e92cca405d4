namespace Pelko.Platform.Drawing;

/// <summary>Where text sits in its box, row by row from the top.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
