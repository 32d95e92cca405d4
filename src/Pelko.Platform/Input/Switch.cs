namespace Pelko.Platform.Input;

/// <summary>A key or button, which changes at most once in a frame.</summary>
struct Switch
{
    public bool IsHeld { get; private set; }

    public bool HasChanged { get; private set; }

    public readonly bool WasPressed => HasChanged && IsHeld;

    public readonly bool WasReleased => HasChanged && !IsHeld;

    public void BeginFrame() => HasChanged = false;

    /// <summary>False when the change has to wait for the next frame.</summary>
    public bool TrySet(bool held)
    {
        if (held == IsHeld)
            return true;
        if (HasChanged)
            return false;
        IsHeld = held;
        HasChanged = true;
        return true;
    }
}
