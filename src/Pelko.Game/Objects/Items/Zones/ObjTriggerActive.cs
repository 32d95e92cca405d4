namespace Pelko.Game.Objects;

/// <summary>Wakes the monster or hazard that it belongs to when the hero or a pet comes in.</summary>
public sealed class ObjTriggerActive : Component
{
    /// <summary>When unset, the nearest monster up the tree, or else the nearest hazard.</summary>
    [Setting] SceneObject? m_base;
    [Setting] string m_methode = "OnActive";
    [Setting] bool m_once = true;

    protected override void OnStart()
    {
        m_base ??= GetInParents<ObjMonster>()?.Owner ?? GetInParents<ObjDanger>()?.Owner;
        if (m_base is null)
            Log.Error("[Debug] TriggerActive: Required Base!");
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!m_base.Exists() || !contact.Other.IsHeroOrPet())
            return;

        m_base.Send(m_methode);
        if (m_once)
            Owner.Destroy();
    }
}
