/*
 * Tells its cannon when the hero comes and goes, and has the cannon button shown or hidden to
 * match.
 */
namespace Pelko.Game.Objects;

/// <summary>The zone in which the hero can get into a flying cannon.</summary>
public sealed class ObjCanonFlyTrigger : Component
{
    [Setting(Required = true)] ObjCanonFly m_base = null!;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Hero is not { } hero)
            return;
        ShowButton(true);
        m_base.OnPlayerFound(hero);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (contact.Hero is null)
            return;
        ShowButton(false);
        m_base.OnPlayerLeave();
    }

    /// <summary>
    /// A cannon that fires on entry needs no button, so for it the shared button state is left
    /// untouched.
    /// </summary>
    void ShowButton(bool state)
    {
        if (!m_base.TriggerAuto)
            ObjCanonFlyController.SetButtonDownShow(m_base.Owner, state);
    }
}
