/*
 * Tracks one play from start to end and holds the device voice it may have. The mixer first calls
 * Update, which settles the mix, and may then call TakeVoice, which starts the voice with that
 * mix. DropVoice silences the play but lets it run on, while End finishes it for good.
 */
namespace Pelko.Platform.Audio;

/// <summary>One play of a clip. The clock counts its length, so it is the same without a device.</summary>
sealed class Playback(SoundSource source, SoundClip clip)
{
    /// <summary>The share of a source's range in which it is heard in full.</summary>
    const float FullVolumeShare = 0.5f;
    const float WidestPan = 0.5f;

    readonly long m_firstFrame = Clock.Frame;
    ISoundVoice? m_voice;
    (float Volume, float Pan) m_mix;
    (float Volume, float Pan) m_mixOnDevice;

    public SoundClip Clip => clip;

    public bool Loops { get; } = source.Loop;

    public bool IsOver { get; private set; }

    public bool HasVoice => m_voice is not null;

    /// <summary>Not yet offered to the device.</summary>
    public bool IsNew { get; set; } = true;

    public bool IsInEarshot { get; private set; }

    public void Update(SoundListener? listener)
    {
        if (IsOver || (!Loops && Clock.Frame - m_firstFrame > clip.Length * Clock.FramesPerSecond))
        {
            End();
            return;
        }

        var (fade, pan) = source.Positional ? HeardBy(listener) : (1, 0);
        IsInEarshot = fade > 0;
        m_mix = (source.Mute ? 0 : Math.Clamp(source.Volume, 0, 1) * fade, pan);
        // A loop can get a voice again when it returns to earshot; a one-shot could not, so it
        // keeps the one it has.
        if (Loops && !IsInEarshot)
            DropVoice();
        if (m_mix != m_mixOnDevice)
            m_voice?.SetMix(m_mix.Volume, m_mix.Pan);
        m_mixOnDevice = m_mix;
    }

    public void TakeVoice(ISoundDevice device) => m_voice = device.Start(clip, Loops, m_mix.Volume, m_mix.Pan);

    public void DropVoice()
    {
        m_voice?.Dispose();
        m_voice = null;
    }

    public void End()
    {
        IsOver = true;
        DropVoice();
    }

    (float Fade, float Pan) HeardBy(SoundListener? listener)
    {
        if (listener is null || source.Range <= 0)
            return (0, 0);
        var offset = (source.Position - listener.Position) / source.Range;
        // A range of 10 gives full volume up to distance 5, half at 7.5 and none from 10 on.
        var fade = Math.Clamp((1 - offset.Length()) / (1 - FullVolumeShare), 0, 1);
        return (fade, Math.Clamp(offset.X, -1, 1) * WidestPan);
    }
}
