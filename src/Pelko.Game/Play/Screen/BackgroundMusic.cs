namespace Pelko.Game.Play;

/// <summary>Sets the theme of the level that it is part of.</summary>
public sealed class BackgroundMusic : Component
{
    [Setting] MusicGame m_music;

    protected override void OnStart() => GameController.SetMusic(m_music, special: false);
}
