/*
 * Offers the choice between the picked prize and all three. It learns of the game from the
 * controller's signals, or looks for one awaiting a claim when it starts, and fills one slot per
 * chest. Either button ends in Claim, which starts the grant, completes the game and closes the
 * popup; the claim of all first goes through a gem-or-video offer. The held controller is the sign
 * that a choice is still open.
 */
namespace Pelko.Game.Modes;

/// <summary>Shows what the three lucky chests held: keep the picked prize, or pay for all.</summary>
public sealed class PopupLuckyChest : Component
{
    const float ClaimAllOffset = 1000;
    const float ClaimAllDelaySeconds = 0.7f;
    const float ClaimAllSlideSeconds = 0.3f;
    const float ClaimAllGrowSeconds = 0.15f;
    const float ClaimOneDelaySeconds = 2;
    const float ClaimOneGrowSeconds = 0.3f;
    const float SlotGrowSeconds = 0.5f;

    /// <summary>One slot for each chest.</summary>
    [Setting(Required = true)] SceneObject[] m_rewards = [];
    [Setting(Required = true)] SceneObject m_title = null!;
    [Setting(Required = true)] SceneObject m_btnClaimAll = null!;
    [Setting(Required = true)] SceneObject m_btnClaimOne = null!;
    [Setting] SoundClip? m_soundChestClaimAll;
    [Setting] SoundClip? m_soundChestClaimOne;

    LuckyChestModeController? m_controller;

    public void ClaimAllOnClick()
    {
        // With no game held, before the offer or after a claim, a press does nothing.
        if (m_controller is not { } game)
            return;
        SoundManager.PlayClick();
        SoundManager.PlaySound(m_soundChestClaimAll);
        // The claim is passed as the reward, so pressing the button does not by itself settle the
        // choice.
        RewardOffer.GemOrVideo(
            "VR_LUCKY_CHEST_CLAIM_ALL", () => Claim(game.SetChestClaimAll), TrackingManager.WatchAdsGetAllLuckyChests);
    }

    public void NoThanksOnClick()
    {
        if (m_controller is not { } game)
            return;
        SoundManager.PlayClick();
        SoundManager.PlaySound(m_soundChestClaimOne);
        Claim(game.SetChestClaimOne);
    }

    protected override void OnCreate()
    {
        Listen(GameController.onMiniGameChestRewardEvent, game => m_controller = game);
        Listen(GameController.onMiniGameChestRewardEventSingle, FillSlot);
    }

    protected override void OnStart()
    {
        // All three start at nothing and grow in later; the button for all comes after 0.7
        // seconds, the one that declines after 2.
        m_title.LocalScale = m_btnClaimAll.LocalScale = m_btnClaimOne.LocalScale = Vector2.Zero;
        m_btnClaimAll.LocalPosition = m_btnClaimAll.Position + Vector2.Right * ClaimAllOffset;
        m_btnClaimAll.TweenLocalX(0, ClaimAllSlideSeconds).Delayed(ClaimAllDelaySeconds);
        m_btnClaimAll.TweenScale(1, ClaimAllGrowSeconds).Delayed(ClaimAllDelaySeconds);
        m_btnClaimOne.TweenScale(1, ClaimOneGrowSeconds).Delayed(ClaimOneDelaySeconds);

        // Had it to wait behind another popup, the offer was made without it.
        m_controller ??= Scene.FindAll<LuckyChestModeController>().Find(game => game.AwaitsClaim);
        // With no game found the list is empty, and the slots are left as they are.
        foreach (var (index, chest) in (m_controller?.Chests ?? []).Index())
            FillSlot(chest, index);
    }

    void FillSlot(ObjLuckyChestItem chest, int index)
    {
        var slot = m_rewards[index];
        // The glow marks the player's pick, for the other chests become opened only once all are
        // claimed.
        slot.Find("fx-glow")!.SetActive(chest.IsOpened);
        chest.ShowPrizeOn(slot);
        slot.TweenScale(1, SlotGrowSeconds);
    }

    void Claim(Action grant)
    {
        // The game may have been destroyed since the offer was made, and then there is nothing to
        // grant.
        if (!m_controller.Exists())
            return;
        grant();
        m_controller.SetChestComplete();
        // Letting go of the game makes any further press, or a late reward, do nothing.
        m_controller = null;
        MainController.ClosePopup(PopupType.LuckyChest);
    }
}
