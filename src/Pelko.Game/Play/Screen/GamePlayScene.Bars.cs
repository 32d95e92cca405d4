/*
 * Shows boss health, boss energy and the two power timers as sliders, driven by events from
 * GameController that ListenToBars subscribes to. The boss bar slides in when a boss appears,
 * follows its health, and slides out once that reaches zero. InitUI calls InitBossBars to reset
 * the boss sliders for the level. The energy pulse relies on m_bossEnergyPointScale, which OnStart
 * stores before any pulse can change the scale.
 */
namespace Pelko.Game.Play;

// A boss's health and energy, and the time left of the hero's powers.
public sealed partial class GamePlayScene
{
    const float BarSeconds = 0.5f;

    /// <summary>Where the boss's bar waits above the screen.</summary>
    const float BossBarAway = 200;

    const float PulseSwell = 0.1f;
    const float PulseSeconds = 0.1f;

    [Setting(Required = true)] Slider m_bossPoint = null!;
    [Setting(Required = true)] Slider m_bossEnergyPoint = null!;
    [Setting(Required = true)] Image m_bossTarget = null!;
    [Setting(Required = true)] Slider m_bigSizeDurationSlider = null!;
    [Setting(Required = true)] Slider m_flyCopterHatDurationSlider = null!;

    Vector2 m_bossEnergyPointScale;

    Widget BossBar => m_bossPoint.Get<Widget>()!;

    static void RunDown(Slider bar, float duration)
    {
        Refill(bar, shown: true);
        // The value falls evenly from 1, so it is the share of time left: 2 seconds into a power
        // of 8 it stands at 0.75.
        bar.TweenValue(0, duration).Linear();
    }

    static void Refill(Slider bar, bool shown)
    {
        // A power picked up again while its bar runs down starts over; the old tween would
        // otherwise keep pulling the new value down.
        bar.KillTweens();
        (bar.Max, bar.Value) = (1, 1);
        bar.Owner.SetActive(shown);
    }

    void ListenToBars()
    {
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.updateBossHpEvent, OnUpdateBossHealth);
        Listen(GameController.onUpdateBossEnergy, SetOnUpdateBossEnergy);
        Listen(GameController.onActiveBigSize, OnActiveBigSize);
        Listen(GameController.onDeactiveBigSize, OnDeactiveBigSize);
        Listen(GameController.onActiveFlycopter, OnActiveFlycopterHat);
        Listen(GameController.onDeactiveFlycopter, OnDeactiveFlycopterHat);
    }

    void InitBossBars()
    {
        var catalogue = ConfigLoader.instance;
        var played = catalogue.GetPlayedIndex(MainModel.gameInfo!.level);
        m_bossTarget.ShowBossOf(catalogue.GetLevel(0, played, PlayMode.Normal).levelPath);
        m_bossPoint.Value = 1;
        m_bossEnergyPoint.Value = 0;
    }

    void OnBossAppear(bool energyBarShow)
    {
        // Special, so the level's theme stays in the stack beneath and can return when the boss is
        // beaten.
        SetMusic(MusicGame.Boss, special: true);
        BossBar.AnchoredPosition = new(0, BossBarAway);
        BossBar.TweenAnchoredY(0, BarSeconds);
        m_bossEnergyPoint.KillTweens();
        m_bossEnergyPoint.Value = 0;
        m_bossEnergyPoint.Owner.SetActive(energyBarShow);
    }

    void OnUpdateBossHealth(int max, int hp)
    {
        // The slider holds a share, not points: 30 health of 120 gives 0.25.
        var drain = m_bossPoint.TweenValue(Scalars.InverseLerp(0, max, hp), BarSeconds);
        if (hp > 0)
            return;
        SetMusic(MusicGame.Clear, special: false);
        // The bar leaves only after it has been seen to drain, and after half a second more.
        drain.OnComplete(() => BossBar.TweenAnchoredY(BossBarAway, BarSeconds).Delayed(BarSeconds));
    }

    void SetOnUpdateBossEnergy(int max, int energy, bool loopScale)
    {
        var bar = m_bossEnergyPoint.Owner;
        // Killing the pulse runs its OnKill, which puts the bar back to its resting scale before a
        // new one can begin.
        bar.KillTweens();
        m_bossEnergyPoint.KillTweens();
        var charge = m_bossEnergyPoint.TweenValue(Scalars.InverseLerp(0, max, energy), BarSeconds);
        // Only a full bar pulses, and only if the event asks for it. The pulse begins once the
        // fill has finished, adds 0.1 to each axis of the resting scale, and loops until the next
        // energy update kills it.
        if (loopScale && energy == max)
        {
            charge.OnComplete(() => bar.TweenScale(m_bossEnergyPointScale + new Vector2(PulseSwell), PulseSeconds)
                .Looped(LoopKind.Yoyo).OnKill(() => bar.LocalScale = m_bossEnergyPointScale));
        }
    }

    void OnActiveBigSize(float duration) => RunDown(m_bigSizeDurationSlider, duration);

    void OnDeactiveBigSize() => Refill(m_bigSizeDurationSlider, shown: false);

    void OnActiveFlycopterHat(float duration) => RunDown(m_flyCopterHatDurationSlider, duration);

    void OnDeactiveFlycopterHat() => Refill(m_flyCopterHatDurationSlider, shown: false);
}
