namespace Pelko.Platform.Audio;

/// <summary>Plays one clip at a time, in real time, until it ends or the source is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    Playback? m_playback;

    [Setting] public SoundClip? Clip { get; set; }

    [Setting] public bool Loop { get; set; }

    [Setting] public float Volume { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    [Setting] public bool Mute { get; set; }

    /// <summary>Fades with the distance to the listener, to nothing at <see cref="Range"/>.</summary>
    [Setting] public bool Positional { get; set; }

    [Setting] public float Range { get; set; } = 10;

    public bool IsPlaying => m_playback is { IsOver: false };

    /// <summary>Plays the clip from its beginning. A hidden source, or one without a clip, stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && Owner.IsActive)
            m_playback = World.Current.Mixer.Play(this, Clip);
    }

    public void Stop() => m_playback?.End();

    protected override void OnDisable() => Stop();
}
