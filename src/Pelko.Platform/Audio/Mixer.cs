namespace Pelko.Platform.Audio;

/// <summary>
/// Shares the device's voices among what plays. It does so at the end of the frame, so a source that is muted or moved
/// just after it was started never lets out a blip.
/// </summary>
public sealed class Mixer
{
    public const int VoicesPerClip = 4;

    readonly ISoundDevice? m_device;
    readonly List<Playback> m_playbacks = [];
    readonly HashSet<SoundClip> m_voicedThisFrame = [];

    internal Mixer(ISoundDevice? device) => m_device = device;

    /// <summary>Whether what plays reaches a loudspeaker.</summary>
    public bool IsHeard => m_device is not null;

    /// <summary>Raised for every play, heard or not, with or without a device.</summary>
    public event Action<SoundClip>? Started;

    /// <summary>The clips that are playing, heard or not, oldest first.</summary>
    public IEnumerable<SoundClip> Playing => m_playbacks.Where(each => !each.IsOver).Select(each => each.Clip);

    internal List<SoundListener> Listeners { get; } = [];

    internal Playback Play(SoundSource source, SoundClip clip)
    {
        var playback = new Playback(source, clip);
        m_playbacks.Add(playback);
        Started?.Invoke(clip);
        return playback;
    }

    internal void Update()
    {
        var listener = Listeners.Count > 0 ? Listeners[^1] : null;
        foreach (var playback in m_playbacks)
            playback.Update(listener);
        m_playbacks.RemoveAll(static playback => playback.IsOver);

        m_voicedThisFrame.Clear();
        foreach (var playback in m_playbacks)
        {
            if (m_device is not null && WantsVoice(playback) && MakeRoomFor(playback))
                playback.TakeVoice(m_device);
            playback.IsNew = false;
        }
    }

    internal void StopAll() => m_playbacks.ForEach(playback => playback.End());

    // A loop can join in whenever it comes into earshot; a one-shot that was missed stays missed.
    static bool WantsVoice(Playback playback) =>
        !playback.HasVoice && playback.IsInEarshot && (playback.IsNew || playback.Loops);

    bool MakeRoomFor(Playback newcomer)
    {
        // Copies that start together would only add up to one sound, too loud.
        if (!m_voicedThisFrame.Add(newcomer.Clip))
            return false;

        var voices = 0;
        Playback? oldestOneShot = null;
        foreach (var other in m_playbacks)
        {
            if (other.Clip != newcomer.Clip || !other.HasVoice)
                continue;
            voices++;
            if (!other.Loops)
                oldestOneShot ??= other;
        }

        if (voices < VoicesPerClip)
            return true;
        oldestOneShot?.DropVoice();
        return oldestOneShot is not null;
    }
}
