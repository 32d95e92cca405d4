namespace Pelko.Platform.Drawing;

/// <summary>Where a renderer shows, in relation to the sprite masks that act on it.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
