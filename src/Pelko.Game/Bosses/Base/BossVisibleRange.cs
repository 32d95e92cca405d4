namespace Pelko.Game.Bosses;

/// <summary>A zone that brings up the boss's display and music ahead of the fight.</summary>
public sealed class BossVisibleRange : Component
{
    bool m_stop;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop || !contact.Other.HasTag(Tags.Player))
            return;
        m_stop = true;
        GameController.BossAppear(false);
    }
}
