/*
 * Spins its sprite in flight, and at the end swaps the sprite for the cloud and stays frozen in
 * place until its removal. A foe's touch ends it only when the monster hit type is Destroy; the
 * foe itself is not looked at.
 */
namespace Pelko.Game.Hero;

/// <summary>A thrown flask. It harms nobody itself, and lets out its cloud where it lands.</summary>
public sealed class ObjPlayerBulletPotionGold : ObjPlayerBullet
{
    const float TurnSeconds = 0.5f;
    const float RemovalSeconds = 5;

    [Setting(Required = true)] SpriteRenderer m_goldRenderer = null!;
    [Setting(Required = true)] SceneObject m_goldPotion = null!;

    protected override void OnLaunch() =>
        m_goldRenderer.Owner.TweenLocalRotation(-360 * m_dir.Sign, TurnSeconds).Linear().Looped(LoopKind.Restart);

    protected override void SetHitMonster(ObjMonster? monster) => LandOnFoe();

    protected override void SetHitBoss(ObjBoss? boss) => LandOnFoe();

    protected override void OnEnd()
    {
        HoldStill();
        // The looped turn has no end of its own.
        m_goldRenderer.Owner.KillTweens();
        m_goldRenderer.Owner.SetActive(false);
        m_goldPotion.SetActive(true);
        Owner.Destroy(RemovalSeconds);
    }

    void LandOnFoe()
    {
        if (m_hitMonsterType == PlayerBulletHitMonsterType.Destroy)
            SetDestroy();
    }
}
