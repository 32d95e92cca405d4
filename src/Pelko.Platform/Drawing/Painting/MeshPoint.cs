namespace Pelko.Platform.Drawing;

/// <summary>A corner of a mesh: where it is, which point of the sprite it shows (0 to 1, y up), and its tint.</summary>
public readonly record struct MeshPoint(Vector2 Position, Vector2 Share, Color Color);
