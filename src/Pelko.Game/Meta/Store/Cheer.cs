namespace Pelko.Game.Meta;

/// <summary>The sparkles and the sound with which a shop hands something over.</summary>
public sealed class Cheer : Component
{
    [Setting(Required = true)] Particles m_sparkles = null!;
    [Setting(Required = true)] SoundClip m_sound = null!;

    public void Play()
    {
        m_sparkles.Play();
        SoundManager.PlaySound(m_sound);
    }
}
