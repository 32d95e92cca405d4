namespace Pelko.Platform.Ui;

/// <summary>How an image grows as its fill goes from 0 to 1.</summary>
public enum FillShape
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
