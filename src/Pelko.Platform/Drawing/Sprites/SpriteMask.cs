namespace Pelko.Platform.Drawing;

/// <summary>
/// An unseen shape that shows or hides the renderers that ask for <see cref="Masking"/>: those of its sorting group, or
/// all of them when it is in none. Without a sprite of its own it is a rectangle of its size, centred on its object.
/// </summary>
public sealed class SpriteMask : SpriteRenderer
{
    public SpriteMask()
    {
        Sprite = Sprite.Plain;
        Mode = SpriteMode.Sliced;
    }
}
