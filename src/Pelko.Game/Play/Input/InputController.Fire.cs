namespace Pelko.Game.Play;

// The fire button: what it would throw, what that costs, and its refusal.
public sealed partial class InputController
{
    const float PickDelaySeconds = 0.25f;
    const float PulseScale = 1.1f;
    const float PulseBeat = 0.1f;
    const long RefusalMilliseconds = 20;

    [Setting(Required = true)] Label m_tmpBulletCost = null!;
    [Setting(Required = true)] Image m_imgBtnFire = null!;
    [Setting(Required = true)] Sprite m_spriteFire = null!;
    [Setting(Required = true)] Sprite m_spriteThown = null!;
    [Setting(Required = true)] Sprite m_spritePotion = null!;

    ObjPlayerController? m_player;
    Tween? m_iDelayPick;
    bool m_btnZoom;

    /// <summary>The hero carries something to throw.</summary>
    public static bool ThownShow { get; private set; }

    /// <summary>The hero carries a gold potion.</summary>
    public static bool PotionShow { get; private set; }

    /// <summary>Something has just been thrown, and must not be offered again as it leaves.</summary>
    public static bool PickDelay { get; private set; }

    void CreateFireButton()
    {
        m_tmpBulletCost.Text = $"{RemoteConfig.PrizeBullet}";
        Listen(GameController.onPlayerAttackTypeChange, SetAttackTypeChange);
        Listen(GameController.onPlayerAttack, SetAttack);
    }

    void SetAttackTypeChange()
    {
        if (m_player.Exists() && !m_player.BulletMain)
        {
            ThownShow = m_player.BulletObjectPick;
            PotionShow = m_player.BulletGoldPotion;
            m_tmpBulletCost.Owner.SetActive(false);
            m_imgBtnFire.Sprite = ThownShow ? m_spriteThown : m_spritePotion;
            return;
        }
        ThownShow = PotionShow = false;
        SetStrength(m_player.Exists() ? ObjPlayerController.PlayerPower : PlayerPowerStage.None);
        m_imgBtnFire.Sprite = m_spriteFire;
    }

    void SetStrength(PlayerPowerStage stage) =>
        m_tmpBulletCost.Owner.SetActive(stage != PlayerPowerStage.Fire && !ThownShow);

    void SetAttack(bool success, PlayerAttackType attackType)
    {
        if (!success)
            Refuse();
        else if (attackType == PlayerAttackType.Thown)
            DelayPick();
    }

    // Both are timed by tweens, which outlast a hiding of the panel: a routine would leave its flag up for good.
    void DelayPick()
    {
        PickDelay = true;
        m_iDelayPick?.Kill();
        m_iDelayPick = Tween.Interval(this, PickDelaySeconds).OnComplete(() => PickDelay = false);
    }

    void Refuse()
    {
        if (m_btnZoom)
            return;
        m_btnZoom = true;
        var icon = m_imgBtnFire.Owner;
        icon.KillTweens();
        icon.LocalScale = Vector2.One;
        Tween.Sequence(Beat(PulseScale), Beat(1), Rest(), Beat(PulseScale), Beat(1), Rest())
            .OnComplete(() => m_btnZoom = false);
        VibrationExtension.Vibrate(RefusalMilliseconds);

        Tween Beat(float scale) => icon.TweenScale(scale, PulseBeat).Linear();
        Tween Rest() => Tween.Interval(icon, PulseBeat);
    }
}
