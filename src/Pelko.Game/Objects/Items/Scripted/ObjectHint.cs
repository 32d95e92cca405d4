namespace Pelko.Game.Objects;

/// <summary>Shows a hint while the hero stands near.</summary>
public sealed class ObjectHint : HeroZone
{
    /// <summary>The seconds from the level's start before it may show.</summary>
    [Setting] float m_time;
    [Setting(Required = true)] SceneObject m_anim = null!;

    bool m_active;

    protected override void OnStart()
    {
        m_anim.SetActive(false);
        After(Wait.Seconds(m_time), () => m_active = true);
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (m_active && contact.Other.HasTag(Tags.Player))
            m_anim.SetActive(true);
    }

    protected override void OnHeroLeave() => m_anim.SetActive(false);
}
