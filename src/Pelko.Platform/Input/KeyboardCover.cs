namespace Pelko.Platform.Input;

/// <summary>
/// While this is shown and enabled the <see cref="Keyboard"/> reads as not pressed, just as a mask stops the pointer.
/// The keys that buttons carry still work.
/// </summary>
public sealed class KeyboardCover : Component
{
    protected override void OnEnable() => World.Current.Input.Keyboard.Covers++;

    protected override void OnDisable() => World.Current.Input.Keyboard.Covers--;
}
