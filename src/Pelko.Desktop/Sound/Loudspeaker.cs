/*
 * Plays sound clips through MonoGame, each start giving the caller a voice to mix and dispose. A
 * voice picks its source by the clip's length: short clips share one unpacked effect per clip,
 * longer ones get a stream of their own that refills its queue as it drains. The speaker lists its
 * voices until they are disposed, so that pausing reaches them all and later starts respect the
 * pause.
 */
using Microsoft.Xna.Framework.Audio;

namespace Pelko.Desktop.Sound;

/// <summary>
/// The sound output. Short clips stay on the device; a theme is unpacked a stretch at a time while it plays, onto a queue
/// that holds enough of it to ride out a slow frame.
/// </summary>
sealed class Loudspeaker : ISoundDevice
{
    const float LongestKeptSeconds = 5;

    readonly Dictionary<SoundClip, SoundEffect> m_kept = [];
    readonly List<Voice> m_voices = [];
    bool m_isPaused;

    Loudspeaker()
    {
    }

    /// <summary>None when the machine has no sound device.</summary>
    public static Loudspeaker? TryOpen(Action<LogLevel, string> log)
    {
        try
        {
            // Opens the device now, so that a missing one is found here and not at the first
            // sound.
            SoundEffect.Initialize();
            return new();
        }
        catch (NoAudioHardwareException)
        {
            log(LogLevel.Warning, "There is no sound device; the game plays silently.");
            return null;
        }
    }

    public ISoundVoice? Start(SoundClip clip, bool loop, float volume, float pan)
    {
        if (clip.Frames == 0)
            return null;
        var voice = new Voice(this, clip, loop);
        m_voices.Add(voice);
        voice.SetMix(volume, pan);
        try
        {
            voice.Instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The voice is already listed, so disposing it both takes it off the list and frees
            // its instance.
            voice.Dispose();
            return null;
        }
        // Started and then paused, the voice is in the state that SetPaused looks for when it
        // resumes.
        if (m_isPaused)
            voice.Instance.Pause();
        return voice;
    }

    public void SetPaused(bool paused)
    {
        m_isPaused = paused;
        foreach (var instance in m_voices.Select(voice => voice.Instance))
        {
            // Only paused instances resume; one that has played to its end stays stopped.
            if (paused)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    /// <summary>
    /// The first start of a clip unpacks it whole; later voices get instances of the same effect.
    /// </summary>
    SoundEffect Kept(SoundClip clip) => m_kept.TryGetValue(clip, out var kept)
        ? kept
        : m_kept[clip] = new(clip.ReadPcm(), SoundClip.SampleRate, (AudioChannels)clip.Channels);

    sealed class Voice : ISoundVoice
    {
        readonly Loudspeaker m_speaker;
        readonly Streamed? m_streamed;

        public Voice(Loudspeaker speaker, SoundClip clip, bool loop)
        {
            m_speaker = speaker;
            // A clip of exactly five seconds is still kept whole. A streamed one loops in its
            // reader, not through IsLooped.
            if (clip.Length > LongestKeptSeconds)
            {
                m_streamed = new(clip, loop);
                Instance = m_streamed.Instance;
            }
            else
            {
                Instance = speaker.Kept(clip).CreateInstance();
                Instance.IsLooped = loop;
            }
        }

        public SoundEffectInstance Instance { get; }

        public void SetMix(float volume, float pan)
        {
            // MonoGame throws on values out of range, so a volume of 1.3 plays as 1.
            Instance.Volume = Math.Clamp(volume, 0, 1);
            Instance.Pan = Math.Clamp(pan, -1, 1);
        }

        public void Dispose()
        {
            // Unlisted first, so that SetPaused cannot reach a disposed instance.
            m_speaker.m_voices.Remove(this);
            Instance.Stop();
            m_streamed?.Dispose();
            Instance.Dispose();
        }
    }

    /// <summary>
    /// Stretches of a quarter of a second, refilled as each is played, from the frame loop: the queue's second and a half
    /// lasts longer than any load.
    /// </summary>
    sealed class Streamed : IDisposable
    {
        const int StretchFrames = SoundClip.SampleRate / 4;
        const int QueuedStretches = 6;

        readonly PcmReader m_reader;
        readonly byte[] m_stretch;

        public Streamed(SoundClip clip, bool loop)
        {
            m_reader = clip.OpenPcm(loop);
            m_stretch = new byte[PcmReader.StretchBytes(StretchFrames, clip.Channels)];
            Instance = new(SoundClip.SampleRate, (AudioChannels)clip.Channels);
            Instance.BufferNeeded += Refill;
            // Fills the queue before the voice is played.
            Refill(null, EventArgs.Empty);
        }

        public DynamicSoundEffectInstance Instance { get; }

        public void Dispose()
        {
            // Unhooked before the reader closes, so that no later event reads from it.
            Instance.BufferNeeded -= Refill;
            m_reader.Dispose();
        }

        void Refill(object? sender, EventArgs args)
        {
            // A read of no bytes, at the end of an unlooped clip, ends the refill, and the queue
            // runs out.
            while (Instance.PendingBufferCount < QueuedStretches && m_reader.Read(m_stretch) is > 0 and var bytes)
                Instance.SubmitBuffer(m_stretch, 0, bytes);
        }
    }
}
