namespace Pelko.Platform.Drawing;

/// <summary>All that a device must set for a batch. Blending is always premultiplied, and no face is culled.</summary>
/// <param name="Page">The key of the atlas page; none for plain white.</param>
/// <param name="Flash">A colour that replaces the picture's by as much as its alpha says, keeping the shape.</param>
/// <param name="Stencil">How the stencil buffer is used.</param>
/// <param name="StencilValue">The value stored or compared, from 1 to 255.</param>
/// <param name="Scissor">Whole window pixels, y down, outside which nothing is drawn.</param>
public readonly record struct DrawState(string? Page, Color Flash, Stencil Stencil, int StencilValue, Bounds? Scissor);
