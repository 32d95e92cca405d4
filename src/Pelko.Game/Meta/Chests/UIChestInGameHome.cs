/*
 * Shows one chest at a time and runs its opening from button press to prize. SetChestShow picks
 * the chest and its buttons; BtnOpen leads to ISetChestOpen, which plays the animation, hands over
 * to SetChestPrize and then calls ShowNextOrClose. That shows the next chest or closes the popup
 * when both counts are used up. The counts are read from ChestInGameController each time, so a
 * diamond chest won from a gold one comes up next.
 */
namespace Pelko.Game.Meta;

/// <summary>The popup in which the chests carried home are opened one by one, diamond before gold.</summary>
public sealed partial class UIChestInGameHome : Component, ICheckedSettings
{
    const string ANIM_IDLE = "idle";
    const string ANIM_OPEN = "open";
    const string Placement = "VR_CHEST_IN_GAME_DIAMOND_OPEN";
    const float ScaleSeconds = 0.2f;

    [Setting(Required = true)] SceneObject m_chestGold = null!;
    [Setting(Required = true)] SceneObject m_chestDiamond = null!;
    [Setting(Required = true)] Rig m_rigChestGold = null!;
    [Setting(Required = true)] Rig m_rigChestDiamond = null!;
    [Setting(Required = true)] SceneObject m_btnOpen = null!;
    [Setting(Required = true)] SceneObject m_btnOpenAds = null!;
    [Setting(Required = true)] SceneObject m_btnNoThanks = null!;
    [Setting] SoundClip? m_soundOpen;

    public IEnumerable<string> FindFaults() =>
        new[] { m_rigChestGold, m_rigChestDiamond }.SelectMany(rig => rig.FindUnknownAnimations(ANIM_IDLE, ANIM_OPEN));

    public void BtnOpen(bool ads)
    {
        // The flag also picks the chest: true means diamond, through an offer; false means gold,
        // opened directly.
        if (ads)
        {
            RewardOffer.GemOrVideo(
                Placement, () => SetChestOpen(ChestInGameType.Diamond), TrackingManager.SetChestInGameAdsDiamondOpen);
        }
        else
        {
            SetChestOpen(ChestInGameType.Gold);
        }
    }

    public void BtnNoThanks()
    {
        // Gives up one diamond chest without a prize.
        ChestInGameController.ChestDiamond--;
        // The buttons go before the tween starts, so that a second press cannot give up another
        // chest.
        ShowButtons(null);
        m_chestDiamond.KillTweens();
        m_chestDiamond.TweenScale(0, ScaleSeconds).Linear().OnComplete(ShowNextOrClose);
    }

    protected override void OnEnable() => SetChestShow(anim: false);

    (SceneObject Chest, Rig Rig) FigureOf(ChestInGameType type) =>
        type == ChestInGameType.Gold ? (m_chestGold, m_rigChestGold) : (m_chestDiamond, m_rigChestDiamond);

    /// <returns>False when no chest is left.</returns>
    bool SetChestShow(bool anim)
    {
        if (ChestInGameController.ChestDiamond <= 0 && ChestInGameController.ChestGold <= 0)
            return false;
        // With one diamond and two gold chests, the diamond comes first, then a gold one; if that
        // holds a bonus diamond, it goes before the last gold.
        var type = ChestInGameController.ChestDiamond > 0 ? ChestInGameType.Diamond : ChestInGameType.Gold;
        m_chestGold.SetActive(type == ChestInGameType.Gold);
        m_chestDiamond.SetActive(type == ChestInGameType.Diamond);
        var (chest, rig) = FigureOf(type);
        rig.Play(ANIM_IDLE, loop: true);
        // The last chest was shrunk to nothing, so the scale is set either way: zero to grow from,
        // or full size when shown at once.
        chest.LocalScale = anim ? Vector2.Zero : Vector2.One;
        // For an animated entry the buttons wait until the chest has grown, so it cannot be opened
        // halfway.
        ShowButtons(anim ? null : type);
        if (anim)
            chest.SwellTo(1, ScaleSeconds).OnComplete(() => ShowButtons(type));
        return true;
    }

    void ShowButtons(ChestInGameType? type)
    {
        m_btnOpen.SetActive(type == ChestInGameType.Gold);
        m_btnOpenAds.SetActive(type == ChestInGameType.Diamond);
        m_btnNoThanks.SetActive(type == ChestInGameType.Diamond && RemoteConfig.ChestInGameNoThanksShow);
    }

    void ShowNextOrClose()
    {
        if (!SetChestShow(anim: true))
            MainController.ClosePopup(PopupType.ChestInGame);
    }

    void SetChestOpen(ChestInGameType type)
    {
        // Stays in force for the whole opening; the buttons return only with the next chest.
        ShowButtons(null);
        StartRoutine(ISetChestOpen(type));
    }

    IEnumerator<Wait> ISetChestOpen(ChestInGameType type)
    {
        var (chest, rig) = FigureOf(type);
        yield return Wait.For(chest.SwellTo(1, ScaleSeconds));
        SoundManager.PlaySound(m_soundOpen);
        yield return Wait.For(rig.Play(ANIM_OPEN, loop: false));
        yield return Wait.For(chest.TweenScale(0, ScaleSeconds).Linear());
        // Must end before ShowNextOrClose: it lowers the count, and without that the same chest
        // would be shown again.
        yield return Wait.For(SetChestPrize(type));
        ShowNextOrClose();
    }
}
