/*
 * Ends the run as soon as it is shown, then gives two ways out. BtnClaimCoin pays half the coins
 * and leaves; BtnKeepAll pays them all after a gem or a video, and revives. Either one settles the
 * popup, and IsSettled turns away later presses.
 */
namespace Pelko.Game.Modes;

/// <summary>After a lost run: leave with half of its coins, or pay to keep them all and run again.</summary>
public sealed class PopupModeRunFail() : PopupModeFail(PopupType.ModeRunFail)
{
    [Setting(Required = true)] Label m_tmpCoinClaim = null!;

    /// <summary>
    /// Whole division drops the odd coin: 7 give 3.
    /// </summary>
    static int HalfOfCoins => CoinController.coinInGameCollect / 2;

    protected override void OnEnable()
    {
        ModeRunController.SetEnd();
        base.OnEnable();
        m_tmpCoinClaim.Text = $"{HalfOfCoins}";
    }

    public void BtnClaimCoin()
    {
        if (IsSettled)
            return;
        SoundManager.PlayClick();
        CoinController.SetInHomeAdd(HalfOfCoins, update: false);
        Leave();
    }

    public void BtnKeepAll()
    {
        if (IsSettled)
            return;
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_TRY_AGAIN_MODE_RUN", KeepAll,
            afterVideo: () => TrackingManager.SetTrackingModeRun("WATCH_AD_TRY_AGAIN_MODE_RUN"));
    }

    void KeepAll()
    {
        CoinController.SetInHomeAdd(CoinController.coinInGameCollect, update: false);
        Revive();
    }
}
