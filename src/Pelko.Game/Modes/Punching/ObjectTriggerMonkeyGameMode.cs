namespace Pelko.Game.Modes;

/// <summary>The zone that starts the punching bout when the hero walks in. It fires once a level.</summary>
public sealed class ObjectTriggerMonkeyGameMode : Component
{
    bool m_stop;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player) || m_stop)
            return;
        MainModel.isAddTimeMonkeyPunch = false;
        Fire();
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player) && !m_stop)
            Fire();
    }

    void Fire()
    {
        m_stop = true;
        Get<Collider>()!.Enabled = false;
        GameController.TriggerMonkeyPunchGameMode();
    }
}
