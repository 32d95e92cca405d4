namespace Pelko.Game.Hero;

// The fire button throws what he carries, or else a gold potion, or else shoots.
public sealed partial class ObjPlayerController
{
    const float EnlargedShotScale = 1.5f;
    const float GiantShotScale = 2;
    const float ThrowLift = 0.05f;

    /// <summary>Where shots start and a carried object is held.</summary>
    [Setting(Required = true)] SceneObject m_bulletPos = null!;
    [Setting(Required = true)] SceneObject m_bulletMain = null!;
    [Setting(Required = true)] SceneObject m_bulletMainSuriken = null!;
    [Setting(Required = true)] SceneObject m_bulletMainBanana = null!;

    /// <summary>The shot of a potion that brings none of its own.</summary>
    [Setting(Required = true)] SceneObject m_bulletGoldPotionDefault = null!;
    [Setting] SoundClip? m_pickupItemSFX;
    [Setting] SoundClip? m_throwPickupItemSFX;

    BulletSingle? m_bulletObjectPick;
    BulletSingle? m_bulletGoldPotion;
    bool m_AttackAllow = true;

    public bool BulletMain => !BulletObjectPick && !BulletGoldPotion;

    public bool BulletObjectPick => m_bulletObjectPick is not null;

    public bool BulletGoldPotion => m_bulletGoldPotion is not null;

    SceneObject MainShot => SkinController.CurrentSkin switch
    {
        "12" => m_bulletMainSuriken,
        "11" or "14" => m_bulletMainBanana,
        _ => m_bulletMain,
    };

    public void SetAttack()
    {
        if (!m_AttackAllow)
            return;
        if (BulletObjectPick)
        {
            m_AttackAllow = false;
            m_view.SetPelkoAttackThown();
        }
        else if (m_bulletGoldPotion is { } potion)
        {
            ThrowPotion(potion);
        }
        else
        {
            Shoot();
        }
    }

    /// <summary>Lets go of the carried object, at the moment that the throwing animation names.</summary>
    public void SetAttackObjectThown()
    {
        var carried = m_bulletObjectPick?.Bullet;
        if (!carried.Exists())
            return;
        SoundManager.PlaySound(m_throwPickupItemSFX);
        carried.SetParent(Owner.Parent);
        Release(carried, m_bulletPos.Position + Vector2.Up * ThrowLift);
        m_AttackAllow = true;
        m_bulletObjectPick = null;
        GameController.SetPlayerAttack(true, PlayerAttackType.Thown);
        GameController.SetPlayerAttackTypeChange();
    }

    /// <summary>Picks something up, if his hands are free. The view gives control back when he has lifted it.</summary>
    public bool SetBulletPickAdd(ObjItemBullet pick)
    {
        if (!m_AttackAllow || BulletObjectPick)
            return false;
        SoundManager.PlaySound(m_pickupItemSFX);
        var carried = pick.ItemBullet.CopyAt(m_bulletPos.Position);
        carried.LocalScale = pick.Owner.LocalScale;
        carried.SetParent(m_view.Renderer);
        carried.SetActive(true);
        m_bulletObjectPick = new(PlayerBulletType.ObjectPick, carried, 1);

        SetPlayerControlAllow(false, true);
        SetPlayerControlMovement(PlayerControlMovement.LockXThenRevert);
        m_view.SetPelkoAttackCarry();
        (pick.GetInParents<ObjMonster>()?.Owner ?? pick.Owner).Destroy();
        return true;
    }

    /// <summary>Loses the carried object.</summary>
    public void SetBulletPickDestroy()
    {
        var carried = m_bulletObjectPick?.Bullet;
        if (!carried.Exists())
            return;
        carried.SetActive(false);
        m_bulletObjectPick = null;
        GameController.SetPickFound(false);
        GameController.SetPlayerAttackTypeChange();
        m_view.SetPelkoAttackEmty();
        m_AttackAllow = true;
    }

    void AddGoldPotion(SceneObject? shot)
    {
        m_bulletGoldPotion ??= new(PlayerBulletType.GoldPotion, shot ?? m_bulletGoldPotionDefault, 0);
        m_bulletGoldPotion.Remain++;
        GameController.SetPlayerAttackTypeChange();
    }

    void ThrowPotion(BulletSingle potion)
    {
        // The pick-up that lent its template may be gone by now.
        Launch(potion.Bullet.Exists() ? potion.Bullet : m_bulletGoldPotionDefault);
        if (--potion.Remain > 0)
            return;
        m_bulletGoldPotion = null;
        GameController.SetPlayerAttackTypeChange();
    }

    void Shoot()
    {
        if (PlayerPower != PlayerPowerStage.Fire)
        {
            if (CoinController.coinInGameCurrent < RemoteConfig.PrizeBullet)
            {
                GameController.SetPlayerAttack(false, PlayerAttackType.Fire);
                return;
            }
            CoinController.SetInGameAdd(-RemoteConfig.PrizeBullet);
        }
        Launch(MainShot);
        GameController.SetPlayerAttack(true, PlayerAttackType.Fire);
        GameController.SetPlayerAttackTypeChange();
    }

    void Launch(SceneObject template) =>
        Release(template.CopyAt(m_bulletPos.Position, Owner.Parent), m_bulletPos.Position);

    void Release(SceneObject shot, Vector2 from)
    {
        shot.Position = from;
        shot.LocalScale = new(BySize(1, EnlargedShotScale, GiantShotScale));
        shot.SetActive(true);
        shot.Get<ObjPlayerBullet>()!.SetInit(m_faceDir);
    }

    /// <summary>A carried object, or the template of a kind of shot and how many are left.</summary>
    sealed record BulletSingle(PlayerBulletType Type, SceneObject Bullet, int Remain)
    {
        public int Remain { get; set; } = Remain;
    }
}
