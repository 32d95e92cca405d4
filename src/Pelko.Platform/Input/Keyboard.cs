namespace Pelko.Platform.Input;

/// <summary>The keys in this frame. While a <see cref="KeyboardCover"/> is shown, all read as not pressed.</summary>
public sealed class Keyboard
{
    static readonly int s_keyCount = Enum.GetValues<Key>().Length;

    readonly Switch[] m_keys = new Switch[s_keyCount];

    static Keyboard Current => World.Current.Input.Keyboard;

    public static bool IsCovered => Current.Covers > 0;

    /// <summary>The characters typed in this frame, with '\b' for a backspace.</summary>
    public static string Typed => Current.TypedText;

    internal int Covers { get; set; }

    internal string TypedText { get; set; } = "";

    /// <summary>A key as it really is, covered or not.</summary>
    internal ref Switch this[Key key] => ref m_keys[(int)key];

    public static bool IsHeld(Key key) => !IsCovered && Current[key].IsHeld;

    public static bool WasPressed(Key key) => !IsCovered && Current[key].WasPressed;

    public static bool WasReleased(Key key) => !IsCovered && Current[key].WasReleased;

    internal void BeginFrame()
    {
        TypedText = "";
        foreach (ref var key in m_keys.AsSpan())
            key.BeginFrame();
    }
}
