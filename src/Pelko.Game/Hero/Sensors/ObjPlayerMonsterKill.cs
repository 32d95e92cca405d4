namespace Pelko.Game.Hero;

/// <summary>Kills every monster that enters it.</summary>
public sealed class ObjPlayerMonsterKill : Component
{
    /// <summary>What the monster is flung away from; when unset, this object.</summary>
    [Setting] SceneObject? m_base;
    [Setting] bool m_stunX;
    [Setting] bool m_stunY;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Monster))
            contact.Other.GetInParents<ObjMonster>()?.SetDead(m_base ?? Owner, m_stunX, m_stunY);
    }
}
