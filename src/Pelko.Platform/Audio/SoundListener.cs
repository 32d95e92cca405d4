namespace Pelko.Platform.Audio;

/// <summary>The ear for positional sounds. The one enabled last is in use; with none, they are silent.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => World.Current.Mixer.Listeners.Add(this);

    protected override void OnDisable() => World.Current.Mixer.Listeners.Remove(this);
}
