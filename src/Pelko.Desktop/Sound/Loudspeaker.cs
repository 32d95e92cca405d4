using Microsoft.Xna.Framework.Audio;

namespace Pelko.Desktop.Sound;

/// <summary>The sound output. Short clips stay on the device; a theme is there only while it plays.</summary>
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
            voice.Dispose();
            return null;
        }
        if (m_isPaused)
            voice.Instance.Pause();
        return voice;
    }

    public void SetPaused(bool paused)
    {
        m_isPaused = paused;
        foreach (var instance in m_voices.Select(voice => voice.Instance))
        {
            if (paused)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    static SoundEffect Upload(SoundClip clip) =>
        new(clip.ReadPcm(), SoundClip.SampleRate, (AudioChannels)clip.Channels);

    SoundEffect Kept(SoundClip clip) => m_kept.TryGetValue(clip, out var kept) ? kept : m_kept[clip] = Upload(clip);

    sealed class Voice : ISoundVoice
    {
        readonly Loudspeaker m_speaker;
        readonly SoundEffect? m_ownSamples;

        public Voice(Loudspeaker speaker, SoundClip clip, bool loop)
        {
            m_speaker = speaker;
            m_ownSamples = clip.Length > LongestKeptSeconds ? Upload(clip) : null;
            Instance = (m_ownSamples ?? speaker.Kept(clip)).CreateInstance();
            Instance.IsLooped = loop;
        }

        public SoundEffectInstance Instance { get; }

        public void SetMix(float volume, float pan)
        {
            Instance.Volume = Math.Clamp(volume, 0, 1);
            Instance.Pan = Math.Clamp(pan, -1, 1);
        }

        public void Dispose()
        {
            m_speaker.m_voices.Remove(this);
            Instance.Stop();
            Instance.Dispose();
            m_ownSamples?.Dispose();
        }
    }
}
