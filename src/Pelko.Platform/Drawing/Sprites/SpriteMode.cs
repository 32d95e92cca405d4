namespace Pelko.Platform.Drawing;

/// <summary>How a sprite fills the size that its renderer is given.</summary>
public enum SpriteMode
{
    /// <summary>At its own size.</summary>
    Simple,

    /// <summary>Stretched between its borders.</summary>
    Sliced,

    /// <summary>Repeated between its borders.</summary>
    Tiled,
}
