namespace Pelko.Platform.Drawing;

/// <summary>Something that can be made see-through.</summary>
public interface IFading
{
    float Alpha { get; set; }
}
