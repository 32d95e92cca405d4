/*
 * Lets the hero choose a chest by standing at it and strike it with the hammer. Touching the chest
 * selects it and grows the hammer, after which the game is told that a blow is possible; the
 * knock-down signal then reaches all chests, and only the selected one acts. The blow starts the
 * lid and the hammer's swing together. ChestFinish on the shared controller closes the choice for
 * every chest at once.
 */
namespace Pelko.Game.Modes;

// The hammer that hangs over the chest at which the hero stands, and its blow.
public sealed partial class ObjLuckyChestItem
{
    const float HammerScale = 1.4f;
    const float HammerDelaySeconds = 0.2f;
    const float HammerGrowSeconds = 0.15f;
    const float HammerShrinkSeconds = 0.1f;
    const float SwingDegrees = 55;
    const float SwingSeconds = 0.2f;
    const float SwingBackSeconds = 0.15f;
    const float SmokeScale = 3;

    static readonly Vector2 s_smokeOffset = new(-0.8f, 0.8f);

    [Setting(Required = true)] SceneObject m_iconHammer = null!;
    [Setting(Required = true)] SceneObject m_fxDead = null!;
    [Setting(Required = true)] SceneObject m_fxExplo = null!;
    [Setting] SoundClip? m_soundHammerAppear;
    [Setting] SoundClip? m_soundHammerSlam;

    /// <summary>The hero stands at it.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Strikes the chest wherever the hero is, unless one has been struck already.</summary>
    public void SetChestOpenForce()
    {
        if (m_controller.ChestFinish)
            return;
        m_controller.ChestFinish = true;
        // SetChestOpenStart reads this to keep the hammer in view, so it must be set first.
        IsOpened = true;
        SoundManager.PlaySound(m_soundHammerSlam);
        SetChestOpenStart();
        LuckyChestModeController.HoldHero();
        GameController.DisablePausedBtn(false);

        // The blow may come while the hammer is still growing, so its growth is stopped and its
        // full size set outright.
        m_iconHammer.KillTweens();
        m_iconHammer.LocalScale = new(HammerScale);
        m_iconHammer.TweenLocalRotation(SwingDegrees, SwingSeconds).Eased(Ease.OutBack).OnComplete(LandBlow);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!IsChoosing(contact))
            return;
        SoundManager.PlaySound(m_soundHammerAppear);
        Select(true);
        m_iconHammer.SetActive(true);
        m_iconHammer.LocalScale = Vector2.Zero;
        // The blow is offered only once the hammer is full size, 0.35 seconds after the touch.
        m_iconHammer.TweenScale(HammerScale, HammerGrowSeconds).Eased(Ease.OutBack).Delayed(HammerDelaySeconds)
            .OnComplete(() => GameController.SetTriggerMiniGameChestHammer(true));
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        // After a blow this does nothing, or the shrinking would hide the hammer in mid-swing.
        if (!IsChoosing(contact) || !Owner.IsActive || IsDoomed)
            return;
        Select(false);
        m_iconHammer.TweenScale(0, HammerShrinkSeconds).OnComplete(() =>
        {
            m_iconHammer.SetActive(false);
            GameController.SetTriggerMiniGameChestHammer(false);
        });
    }

    bool IsChoosing(Contact contact) => contact.Other.HasTag(Tags.Player) && !m_controller.ChestFinish;

    void Select(bool selected)
    {
        IsSelected = selected;
        PuffSmoke();
        // Stops an earlier shrink from hiding a hammer that has just been called back, or an
        // earlier growth from going on after the hero leaves.
        m_iconHammer.KillTweens();
    }

    void SetChestOpen()
    {
        if (IsSelected)
            SetChestOpenForce();
    }

    void LandBlow()
    {
        m_iconHammer.SetActive(false);
        // The effect hangs from the hammer's parent, so it shows though the hammer is now off. The
        // hammer needs a child named explo-pos.
        m_fxExplo.ShowCopyAt(m_iconHammer.Find("explo-pos")!.Position, m_iconHammer.Parent);
        PuffSmoke();
        m_iconHammer.TweenLocalRotation(0, SwingBackSeconds);
    }

    void PuffSmoke() =>
        m_fxDead.ShowCopyAt(m_iconHammer.Position + s_smokeOffset, m_iconHammer.Parent).LocalScale = new(SmokeScale);
}
