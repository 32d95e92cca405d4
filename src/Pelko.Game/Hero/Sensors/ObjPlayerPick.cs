/*
 * Keeps a list of the throwable items in reach, updated by the trigger callbacks, and reports
 * after each contact whether one can be picked. When onPick is raised, SetPick offers the nearest
 * item to the hero, who may refuse it.
 */
namespace Pelko.Game.Hero;

/// <summary>The hero's reach: offers the pick-up button, and picks the nearest throwable thing.</summary>
public sealed class ObjPlayerPick : Component
{
    [Setting(Required = true)] ObjPlayerController m_player = null!;

    readonly List<ObjItemBullet> m_itemPickAvaible = [];

    bool CanPick => m_itemPickAvaible.Count > 0
        && !InputController.ThownShow
        && !InputController.PipeShow
        && !InputController.PickDelay;

    protected override void OnStart() => Listen(GameController.onPick, SetPick);

    protected override void OnTriggerBegin(Contact contact) => Notice(contact, inReach: true);

    /// <summary>
    /// Checked again during the contact, because PickAllow and the input flags can change while the
    /// item stays in reach.
    /// </summary>
    protected override void OnTriggerStay(Contact contact) => Notice(contact, inReach: true);

    protected override void OnTriggerEnd(Contact contact) => Notice(contact, inReach: false);

    void Notice(Contact contact, bool inReach)
    {
        if (contact.Other.Get<ObjItemBullet>() is not { } item)
            return;
        if (!inReach || !item.PickAllow)
            m_itemPickAvaible.Remove(item);
        else if (!m_itemPickAvaible.Contains(item))
            m_itemPickAvaible.Add(item);
        GameController.SetPickFound(CanPick);
    }

    void SetPick()
    {
        if (!CanPick)
            return;
        // Only the horizontal distance counts: an item 1 aside and 3 above beats one 2 aside.
        // CanPick has ensured that the list is not empty.
        var nearest = m_itemPickAvaible.MinBy(item => Math.Abs(item.Position.X - Position.X))!;
        var taken = nearest.HasTag(Tags.PickBullet) && m_player.SetBulletPickAdd(nearest);
        if (taken)
            m_itemPickAvaible.Remove(nearest);
        GameController.SetPickFound(m_itemPickAvaible.Count > 0);
        if (taken)
            GameController.SetPlayerAttackTypeChange();
    }
}
