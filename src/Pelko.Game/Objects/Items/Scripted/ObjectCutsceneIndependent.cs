namespace Pelko.Game.Objects;

/// <summary>Plays its timeline once, at the hero's touch or on its key, while the game goes on.</summary>
public sealed class ObjectCutsceneIndependent : HeroZone, ICheckedSettings
{
    [Setting, HearsKey] string m_triggerKey = "";

    bool m_played;

    public IEnumerable<string> FindFaults() => Get<Timeline>() is null ? ["it needs a Timeline to play"] : [];

    protected override void OnStart() => Listen(GameController.triggerEvent, OnKey);

    protected override void OnHeroEnter() => Play();

    void OnKey(string key, bool state)
    {
        if (state && key == m_triggerKey)
            Play();
    }

    void Play()
    {
        if (m_played)
            return;
        m_played = true;
        Get<Timeline>()!.Play();
    }
}
