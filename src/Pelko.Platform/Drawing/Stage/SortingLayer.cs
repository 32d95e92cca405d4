namespace Pelko.Platform.Drawing;

/// <summary>The broad order of drawing, from the back to the front.</summary>
public enum SortingLayer
{
    Backdrop = -3,
    Scenery = -2,
    Ground = -1,
    Default = 0,
    Foreground = 1,
    Effects = 2,
    Ui = 3,
}
