namespace Pelko.Platform.Drawing;

/// <summary>A corner as a device takes it: 20 bytes.</summary>
/// <param name="Position">Window pixels from the top left corner, y down.</param>
/// <param name="Color">Premultiplied RGBA bytes, red lowest. With no alpha it adds light.</param>
/// <param name="Uv">The place on the page.</param>
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
