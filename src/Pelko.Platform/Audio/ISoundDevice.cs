namespace Pelko.Platform.Audio;

/// <summary>The loudspeaker. It only makes noise: what plays, and for how long, is decided without it.</summary>
public interface ISoundDevice
{
    /// <summary>Starts a clip at once, or gives none when the device has no voice left.</summary>
    ISoundVoice? Start(SoundClip clip, bool loop, float volume, float pan);
}
