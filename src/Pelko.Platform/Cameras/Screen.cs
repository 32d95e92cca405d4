namespace Pelko.Platform.Cameras;

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;
}
