namespace Pelko.Platform.Ui;

/// <summary>How a sprite without borders meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
    Tile,
}
