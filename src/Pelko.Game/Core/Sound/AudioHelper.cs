/*
 * Wraps one sound source: both play methods set up what differs, then share Begin, which starts
 * the clip and arranges its removal.
 */
namespace Pelko.Game.Core;

/// <summary>Plays one sound for <see cref="SoundManager"/>, and removes its object when the sound is over.</summary>
public sealed class AudioHelper : Component
{
    [Setting(Required = true)] SoundSource m_source = null!;

    public SoundSource Source => m_source;

    public void Play(SoundClip clip, bool loop, float volume)
    {
        m_source.Positional = false;
        Begin(clip, loop, volume);
    }

    public void Play3D(SoundClip clip, float distance, bool loop, Vector2 position, float volume)
    {
        Position = position;
        m_source.Range = distance;
        Begin(clip, loop, volume);
    }

    void Begin(SoundClip clip, bool loop, float volume)
    {
        (m_source.Clip, m_source.Loop) = (clip, loop);
        // The volume arrives a frame after Play is called, not with it.
        After(Wait.Frame, () => m_source.Volume = volume);
        m_source.Play();
        // A loop gets no such watch, so its object stays until something else destroys it.
        if (!loop)
            After(Wait.Until(() => !m_source.IsPlaying), () => Owner.Destroy());
    }
}
