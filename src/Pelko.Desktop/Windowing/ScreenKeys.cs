using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Pelko.Desktop.Windowing;

/// <summary>
/// The keys that switch between the window and the whole screen: F11 everywhere, and each system's own, Alt+Enter on
/// Windows and Linux and Ctrl+Cmd+F on a Mac, where the system keeps F11 for itself.
/// </summary>
sealed class ScreenKeys(bool isMac)
{
    readonly HashSet<XnaKeys> m_down = [];

    /// <summary>Follows a key going down or up.</summary>
    /// <returns>Whether it was pressed, not repeated as it is held, to switch.</returns>
    public bool Follow(XnaKeys key, bool down)
    {
        if (down)
            return m_down.Add(key) && IsSwitch(key);
        m_down.Remove(key);
        return false;
    }

    /// <summary>Takes every key as let go, as when the window loses the keyboard and hears no more of them.</summary>
    public void Forget() => m_down.Clear();

    /// <summary>Whether the key, with the keys held beside it, switches, and so is the window's and not the game's.</summary>
    public bool IsSwitch(XnaKeys key) => key == XnaKeys.F11 || (isMac
        ? key == XnaKeys.F && IsHeld(XnaKeys.LeftControl, XnaKeys.RightControl)
            && IsHeld(XnaKeys.LeftWindows, XnaKeys.RightWindows)
        : key == XnaKeys.Enter && IsHeld(XnaKeys.LeftAlt, XnaKeys.RightAlt));

    bool IsHeld(XnaKeys left, XnaKeys right) => m_down.Contains(left) || m_down.Contains(right);
}
