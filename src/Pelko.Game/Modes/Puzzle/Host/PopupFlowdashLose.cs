/*
 * Offers three ways out of a lost board: a retry, for coins or through an offer, raises the
 * restart signal and then closes, while going back closes first and then returns to the level.
 */
namespace Pelko.Game.Modes;

/// <summary>Sells another try at a lost board, or leads back to the level.</summary>
public sealed class PopupFlowdashLose : PopupFlowdash
{
    const int RETRY_COIN = 500;

    [Setting(Required = true)] Button m_btnRetryCoin = null!;

    protected override PopupType Type => PopupType.FLDLose;

    static bool CanPay => CoinController.coinInGameCurrent >= RETRY_COIN;

    public void BtnRetryCoin()
    {
        if (!CanPay)
            return;
        CoinController.SetInGameAdd(-RETRY_COIN);
        Retry();
    }

    public void BtnRetryAds()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("", Retry, () => TrackingManager.SetTracking("WATCH_AD_REVIVE_FLD"));
    }

    public void BtnBack()
    {
        SoundManager.StopMusic();
        AdsManager.api.ShowInterstitial("LOSE_FLD", () =>
        {
            Close();
            MiniGameController.Back();
        });
    }

    /// <summary>
    /// Set once at the start, so the button does not follow the balance; BtnRetryCoin checks again
    /// before it takes anything.
    /// </summary>
    protected override void OnStart() => m_btnRetryCoin.Interactable = CanPay;

    void Retry()
    {
        FLDGameController.SetRestart();
        Close();
    }
}
