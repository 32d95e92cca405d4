namespace Pelko.Game.Hero;

// What items make of him: the power stages, the star and the flying hat.
public sealed partial class ObjPlayerController
{
    const int STAR_FLASH_COUNT = 85;
    const float STAR_FLASH_INTERVAL = 0.05f;

    /// <summary>How long a timed item lasts when whoever grants it names no time.</summary>
    const float DefaultItemSeconds = 20;
    const float NoDuration = -1;

    /// <summary>The shapes that the main collider takes.</summary>
    [Setting(Required = true)] BoxCollider m_colliderNone = null!;
    [Setting(Required = true)] BoxCollider m_colliderGrow = null!;
    [Setting] float m_starTime = 10;
    [Setting] Color m_starFlash = new(1, 0.92156863f, 0.015686275f);

    /// <summary>The hat's lift while jump is held. It has to beat the body's own gravity.</summary>
    [Setting] float m_helicopterForce;

    bool m_starActive;
    Routine? m_IStarStrength;
    bool m_isWearingFlyCopterHat;
    Routine? m_IEUsingFlyCopterHatCoroutine;

    public static PlayerPowerStage PlayerPower { get; private set; }

    public bool StarActive => m_starActive;

    public bool IsWearingFlyCopterHat => m_isWearingFlyCopterHat;

    /// <param name="item">One that he has no use for does nothing.</param>
    /// <param name="duration">The seconds of the giant and the hat; a negative one means the usual time.</param>
    /// <param name="source">For a gold potion, the template of its shot.</param>
    public void SetPlayerItem(ItemType item, float duration, SceneObject? source)
    {
        var seconds = duration < 0 ? DefaultItemSeconds : duration;
        switch (item)
        {
            case ItemType.Mushroom:
                PowerUp(PlayerPowerStage.Grow);
                break;
            case ItemType.Flower:
                PowerUp(PlayerPowerStage.Fire);
                break;
            case ItemType.Star:
                SetStar();
                break;
            case ItemType.BigSize:
                ChangeX4Size(seconds);
                break;
            case ItemType.Flycopter:
                OnUseFlyCopterHat(seconds);
                break;
            case ItemType.GoldPotion:
                AddGoldPotion(source);
                break;
            case ItemType.Magnet:
                GameController.ActiveMagnet();
                break;
        }
    }

    public void SetPlayerPower(PlayerPowerStage power)
    {
        PlayerPower = power;
        var shape = power == PlayerPowerStage.None ? m_colliderNone : m_colliderGrow;
        m_colliderMain.Offset = m_blockDestroy.Offset = shape.Offset;
        m_colliderMain.Size = m_blockDestroy.Size = shape.Size;
        m_colliderMain.EdgeRadius = shape.EdgeRadius;
        m_view.SetPelkoCopterHatPos();
        GameController.SetPlayerAttackTypeChange();
    }

    public void SetStar()
    {
        m_IStarStrength?.Stop();
        m_starActive = true;
        GameController.SetPlayerStar(true);
        m_view.SetRigFlash(m_starFlash, STAR_FLASH_COUNT, STAR_FLASH_INTERVAL);
        m_IStarStrength = After(Wait.Seconds(m_starTime), SetStarStop);
    }

    public void SetStarStop()
    {
        if (!m_starActive)
            return;
        m_IStarStrength?.Stop();
        m_starActive = false;
        GameController.SetPlayerStar(false);
        m_view.SetRigFlashStop();
    }

    public void OnUseFlyCopterHat(float duration)
    {
        m_isWearingFlyCopterHat = true;
        m_view.SetPelkoCopterHatVisible(true);
        m_IEUsingFlyCopterHatCoroutine?.Stop();
        GameController.OnActiveFlycopterHat(duration);
        m_IEUsingFlyCopterHatCoroutine = After(Wait.Seconds(duration), DisableFlyCopterHat);
        m_view.SetPelkoCopterHatPos();
    }

    public void DisableFlyCopterHat()
    {
        if (!m_isWearingFlyCopterHat)
            return;
        m_isWearingFlyCopterHat = false;
        m_view.SetPelkoCopterHatVisible(false);
        GameController.OnDeactiveFlycopterHat();
    }

    void SetShopInGameActive(ItemType item) => SetPlayerItem(item, NoDuration, null);

    void PowerUp(PlayerPowerStage power)
    {
        if (power <= PlayerPower)
            return;
        ChangePower(power);
        m_view.SetPoofEffect();
    }

    void ChangePower(PlayerPowerStage power)
    {
        SetPlayerPower(power);
        m_view.SetPelkoPower();
    }
}
