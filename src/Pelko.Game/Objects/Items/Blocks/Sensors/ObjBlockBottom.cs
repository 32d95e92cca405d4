/*
 * Turns its collider on when the hero jumps and off when he falls, and passes a rising hero's
 * contact to the parent block as a hit from below. OnStart finds the hero and listens to his
 * signals; with no hero in the scene nothing is heard.
 */
namespace Pelko.Game.Objects;

/// <summary>Under a hidden block: catches a hero who rises into it, and lets him fall or walk through.</summary>
public sealed class ObjBlockBottom : Component
{
    const float LeastVerticalSpeed = -1;

    BoxCollider m_boxCollider = null!;
    ObjPlayerController? m_playerController;
    ObjBlock m_ObjectBlock = null!;

    float LimitY => TopOf(m_boxCollider);

    protected override void OnStart()
    {
        m_boxCollider = Get<BoxCollider>()!;
        m_ObjectBlock = GetInParents<ObjBlock>()!;
        m_playerController = Scene.Find<ObjPlayerController>();
        if (m_playerController is null)
            return;
        Listen(m_playerController.actionJumping, SetCollide);
        Listen(m_playerController.actionFalling, SetUnCollide);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.HasTag(Tags.Player) || contact.Other.GetInParents<ObjPlayerController>() is not { } hero)
            return;
        // Speeds from -1 up count, so a hero sinking at -0.5 still hits the block, while one at -2
        // does not.
        if (hero.Body.VelocityY >= LeastVerticalSpeed && !hero.Bottom)
            m_ObjectBlock.SetBlockTriggerBottom(hero);
    }

    static float TopOf(BoxCollider box) => box.Bounds.Max.Y + box.EdgeRadius;

    /// <summary>
    /// A hero whose top is already above this box is let through: with LimitY at 5, a top of 4.8
    /// enables it and 5.2 does not.
    /// </summary>
    void SetCollide() => m_boxCollider.Enabled = TopOf(m_playerController!.MainCollider) <= LimitY;

    void SetUnCollide() => m_boxCollider.Enabled = false;
}
