/*
 * Carries a game from the struck chest to the granted prizes. When the struck chest's lid has
 * opened it calls SetChestOpen, which opens the others, brings up the popup and signals what each
 * chest held. The popup answers with one of the two claims and then SetChestComplete, which gives
 * the hero back. The list of final rewards is shared by these steps: it starts with the picked
 * chest and gains the others only if all are claimed.
 */
namespace Pelko.Game.Modes;

// From the blow to the prizes.
public sealed partial class LuckyChestModeController
{
    const float BeforePopupSeconds = 2;
    const float BeforeOfferSeconds = 0.3f;
    const float GrantGapSeconds = 0.5f;

    [Setting] SoundClip? m_soundComplete;
    [Setting] SoundClip? m_soundCollectCoin;
    [Setting] SoundClip? m_soundCollectHeart;
    [Setting] SoundClip? m_soundCollectCardCollection;

    /// <summary>The chests whose prizes will be granted, the picked one first.</summary>
    readonly List<ObjLuckyChestItem> m_finalReward = [];
    bool m_chestOpen;

    /// <summary>A chest has been struck, and no other can be.</summary>
    public bool ChestFinish { get; set; }

    /// <summary>The prizes have been offered, and the player has yet to choose.</summary>
    public bool AwaitsClaim { get; private set; }

    public static void HoldHero()
    {
        GameController.SetControlAllow(false, true);
        GameController.SetControlShow(false);
        GameController.SetControlMovement(PlayerControlMovement.KinematicThenRevert);
    }

    public void SetChestOpen()
    {
        // The other chests call this too when their own lids have opened, and must not begin the
        // sequence again.
        if (m_chestOpen)
            return;
        m_chestOpen = MainModel.isLuckyChestMode = true;
        HoldHero();
        GameController.SetTriggerMiniGameChestHammer(false);
        StartRoutine(IOpenAll());
    }

    public void SetChestClaimOne()
    {
        GameController.DisablePausedBtn(true);
        foreach (var chest in m_chests)
            chest.Owner.SetActive(false);
        TrackingManager.OpenChestLuckyChest();
        // Only the struck chest was marked as opened when the list was filled, so the first entry
        // is the player's pick.
        After(Wait.Seconds(GrantGapSeconds), () => SetChestClaimReward(m_finalReward[0]));
    }

    public void SetChestClaimAll()
    {
        GameController.DisablePausedBtn(true);
        // Skipping opened chests keeps the pick from being granted twice: if the second was
        // struck, the list grows from second to second, first, third.
        foreach (var chest in m_chests.Where(chest => !chest.IsOpened))
        {
            chest.IsOpened = true;
            m_finalReward.Add(chest);
        }
        StartRoutine(IGrantAll());
    }

    public void SetChestComplete()
    {
        // The popup calls this straight after a claim, so the hero can move again before the first
        // prize arrives half a second later.
        SoundManager.PlaySound(m_soundComplete);
        GameController.SetControlAllow(true, false);
        GameController.SetControlShow(true);
        GameController.SetControlMovement(PlayerControlMovement.UnLock);
        AwaitsClaim = MainModel.isLuckyChestMode = false;
    }

    IEnumerator<Wait> IOpenAll()
    {
        foreach (var chest in m_chests)
        {
            // The struck chest is open already and is only listed; the others start to open, with
            // a frame between chests.
            if (chest.IsOpened)
                m_finalReward.Add(chest);
            else
                chest.SetChestOpenStart();
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(BeforePopupSeconds);
        MainController.OpenPopup(PopupType.LuckyChest);
        // This gives the popup time to appear and listen before the signals below are raised.
        yield return Wait.Seconds(BeforeOfferSeconds);

        // Set before the signals, so that a popup which starts too late to hear them can still
        // find this game.
        AwaitsClaim = true;
        GameController.SetTriggerMiniGameChestReward(this);
        foreach (var (index, chest) in m_chests.Index())
        {
            chest.SetChestRewardHide();
            GameController.SetTriggerMiniGameChestRewardSingle(chest, index);
        }
    }

    IEnumerator<Wait> IGrantAll()
    {
        // Prizes come at 0.5, 1 and 1.5 seconds, and each chest is hidden half a second after its
        // own, the last at 2.
        yield return Wait.Seconds(GrantGapSeconds);
        foreach (var chest in m_finalReward)
        {
            SetChestClaimReward(chest);
            yield return Wait.Seconds(GrantGapSeconds);
            chest.Owner.SetActive(false);
        }
    }

    void SetChestClaimReward(ObjLuckyChestItem chest)
    {
        switch (chest.ChestIndex)
        {
            case LuckyChestPrize.Coin:
                SoundManager.PlaySound(m_soundCollectCoin);
                CoinController.SetInGameCollect(chest.ChestRewardID);
                break;
            case LuckyChestPrize.Heart:
                SoundManager.PlaySound(m_soundCollectHeart);
                HeartController.SetInGameCollect(chest.ChestRewardID);
                break;
            default:
                // The cast relies on the cards being numbered 0 to 2 just as their collections
                // are.
                var group = (CollectionGroupType)chest.ChestIndex;
                SoundManager.PlaySound(m_soundCollectCardCollection);
                CollectionController.Of(group).Collect(chest.ChestRewardID);
                GameController.SetCanvasCollectionCollect(chest.RewardPosition, group, chest.ChestRewardID);
                break;
        }
    }
}
