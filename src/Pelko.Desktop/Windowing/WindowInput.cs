using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Pelko.Desktop.Windowing;

/// <summary>Passes the window's key, mouse and text events to the game. Polling would miss a quick tap.</summary>
sealed class WindowInput : IDisposable
{
    static readonly Dictionary<XnaKeys, Key> s_keys =
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<XnaKeys>(key.ToString()));

    readonly Xna.GameWindow m_window;
    readonly InputFeed m_feed;

    // Native code calls this, so it must be kept from the collector.
    readonly Sdl.EventWatch m_mouseWatch;

    /// <param name="isWindowKey">Whether a key going down is the window's own, which the game does not hear.</param>
    public WindowInput(Xna.GameWindow window, InputFeed feed, Func<XnaKeys, bool> isWindowKey)
    {
        m_window = window;
        m_feed = feed;
        window.KeyDown += (_, pressed) =>
        {
            if (!isWindowKey(pressed.Key))
                feed.SetKey(s_keys.GetValueOrDefault(pressed.Key), held: true);
        };
        window.KeyUp += (_, released) => feed.SetKey(s_keys.GetValueOrDefault(released.Key), held: false);
        window.TextInput += (_, typed) => OnTyped(typed.Character);
        m_mouseWatch = OnEvent;
        Sdl.AddEventWatch(m_mouseWatch);
    }

    public void Dispose() => Sdl.RemoveEventWatch(m_mouseWatch);

    void OnTyped(char character)
    {
        if (character == '\b' || !char.IsControl(character))
            m_feed.Type(character);
    }

    int OnEvent(nint unused, in SdlEvent happening)
    {
        switch (happening.Kind)
        {
            case SdlEvent.MouseMoved:
                MovePointer(happening);
                break;
            case SdlEvent.MousePressed or SdlEvent.MouseReleased when happening.Button == SdlEvent.LeftButton:
                MovePointer(happening);
                m_feed.SetPointerButton(happening.Kind == SdlEvent.MousePressed);
                break;
            case SdlEvent.WheelTurned:
                m_feed.TurnWheel(happening.Notches);
                break;
        }
        return 0;
    }

    void MovePointer(in SdlEvent happening) =>
        m_feed.MovePointer(new(happening.X, m_window.ClientBounds.Height - happening.Y));
}
