namespace Pelko.Platform.Tweens;

public enum PathShape
{
    Straight,

    /// <summary>A Catmull-Rom curve through the points.</summary>
    Curved,
}
