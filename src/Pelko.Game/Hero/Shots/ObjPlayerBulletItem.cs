/*
 * Breaks blocks itself for Once and Continue, and leaves the other block types to the base class.
 * Foes are struck unless the monster hit type is Bounce. When the flight ends, the object pops up
 * and is removed five seconds later.
 */
namespace Pelko.Game.Hero;

/// <summary>Something picked up and thrown. It breaks blocks, and fells the toughest monsters.</summary>
public sealed class ObjPlayerBulletItem : ObjPlayerBulletHarmful
{
    const float RemovalSeconds = 5;

    protected override void SetHitBlock(SceneObject block)
    {
        if (m_hitBlockType is not (PlayerBulletHitBlockType.Once or PlayerBulletHitBlockType.Continue))
        {
            base.SetHitBlock(block);
            return;
        }
        block.Get<ObjBlock>()?.SetBlockTriggerDestroy();
        if (m_hitBlockType == PlayerBulletHitBlockType.Once)
            SetDestroy();
        GameController.ShakeCamera();
    }

    /// <summary>
    /// BulletDead is not asked, so a monster that the fire shot glances off is felled here.
    /// </summary>
    protected override void Strike(ObjMonster monster) => Deal(() => monster.SetDeadBullet(Owner));

    protected override void Strike(ObjBoss boss) => Deal(() => boss.SetHurt(ObjBoss.BodyHurtType.Bullet));

    protected override void OnEnd()
    {
        StartRoutine(ISetForceUp());
        SetDestroyEffect();
        Owner.Destroy(RemovalSeconds);
    }

    void Deal(Action blow)
    {
        if (m_hitMonsterType == PlayerBulletHitMonsterType.Bounce)
            return;
        SetDestroyEffect();
        blow();
        // With Continue the blow is dealt too, but the object flies on.
        if (m_hitMonsterType == PlayerBulletHitMonsterType.Destroy)
            SetDestroy();
    }
}
