namespace Pelko.Platform.Cameras;

/// <summary>A look at the world through a screen. Screen points are pixels from the bottom left corner, y up.</summary>
public readonly record struct View(Vector2 Center, float HalfHeight, Vector2 ScreenSize, float Rotation = 0)
{
    public float PixelsPerUnit => ScreenSize.Y / (2 * HalfHeight);

    public float HalfWidth => HalfHeight * ScreenSize.X / ScreenSize.Y;

    public Bounds Bounds =>
        Bounds.Around(Vector2.Zero, new(HalfWidth, HalfHeight)).Transformed(Vectors.Pose(Center, Rotation, new(2)));

    public Vector2 WorldToScreen(Vector2 point) => (point - Center).Rotated(-Rotation) * PixelsPerUnit + ScreenSize / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - ScreenSize / 2).Rotated(Rotation) / PixelsPerUnit + Center;

    /// <summary>From an object's space to the device's pixels, which run downwards.</summary>
    internal Matrix3x2 ToWindow(Matrix3x2 toWorld)
    {
        // Subtracting first keeps the precision far from the origin.
        toWorld.Translation -= Center;
        if (Rotation != 0)
            toWorld *= Vectors.Pose(Vector2.Zero, -Rotation, Vector2.One);
        return toWorld * new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, ScreenSize.X / 2, ScreenSize.Y / 2);
    }
}
