namespace Pelko.Platform.Drawing;

/// <summary>Something drawn in a colour, in the world or on a canvas.</summary>
public interface ITinted : IFading
{
    Color Color { get; set; }
}
