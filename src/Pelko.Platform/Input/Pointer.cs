namespace Pelko.Platform.Input;

/// <summary>The mouse in this frame. Its held button is the one touch.</summary>
public sealed class Pointer
{
    static readonly Vector2 s_offScreen = new(-1);

    Switch m_button;

    static Pointer Current => World.Current.Input.Pointer;

    /// <summary>In screen pixels from the bottom left corner.</summary>
    public static Vector2 Position => Current.Place;

    public static bool IsHeld => Current.m_button.IsHeld;

    public static bool WasPressed => Current.m_button.WasPressed;

    public static bool WasReleased => Current.m_button.WasReleased;

    /// <summary>The notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel => Current.Notches;

    internal Vector2 Place { get; set; } = s_offScreen;

    internal float Notches { get; set; }

    internal ref Switch Button => ref m_button;

    internal void BeginFrame()
    {
        Notches = 0;
        m_button.BeginFrame();
    }
}
