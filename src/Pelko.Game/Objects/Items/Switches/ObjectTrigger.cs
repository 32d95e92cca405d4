namespace Pelko.Game.Objects;

/// <summary>A zone that raises its key, once, when the hero or a pet comes in.</summary>
public sealed class ObjectTrigger : Component
{
    const float RemovalSeconds = 0.1f;

    [Setting, RaisesKey] string m_key = "";
    [Setting] bool m_value = true;

    /// <summary>Removes the zone when it has fired. Without this it stays, but is silent all the same.</summary>
    [Setting] bool m_once = true;

    /// <summary>Arms the zone again whenever the hero revives at a checkpoint.</summary>
    [Setting] bool m_revive;
    [Setting] bool m_active = true;

    /// <summary>Whether it sets off what listens for the key in only one of the hero's lives.</summary>
    public bool StartsOnlyOnce(string key) => key == m_key && m_value && !m_revive;

    public void DoTrigger()
    {
        if (!m_active)
            return;
        m_active = false;
        GameController.DoTrigger(m_key, m_value);
        if (m_once && !m_revive)
            Owner.Destroy(RemovalSeconds);
    }

    protected override void OnStart()
    {
        if (m_revive)
            Listen(GameController.loadSavePointEvent, SetLoadSavePointEvent);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.IsHeroOrPet())
            DoTrigger();
    }

    void SetLoadSavePointEvent(SceneObject? savePoint)
    {
        if (savePoint.Exists())
            m_active = true;
    }
}
