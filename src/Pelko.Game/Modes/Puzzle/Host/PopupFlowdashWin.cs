/*
 * Both buttons lead to MiniGameController.Next, whose listener in the host closes this popup and
 * moves on; the video button pays the coins again first.
 */
namespace Pelko.Game.Modes;

/// <summary>Shows what a board has paid, and offers as much again for a video.</summary>
public sealed class PopupFlowdashWin : PopupFlowdash
{
    [Setting(Required = true)] Label m_textCoin = null!;

    protected override PopupType Type => PopupType.FLDWin;

    public void X2Onclick()
    {
        SoundManager.PlayClick();
        RewardOffer.Video("???", PayAgain, () => TrackingManager.Impression("WATCH_AD_FLD_REWARD_X2"));
    }

    public void NextOnclick()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowInterstitial("WIN_FLD", MiniGameController.Next);
    }

    /// <summary>
    /// FLDGameController.Win calls UpdatePoint before it opens this popup, so the result is read
    /// after that.
    /// </summary>
    protected override void OnStart() => m_textCoin.Text = $"{FLDMainModel.levelResult.coin}";

    static void PayAgain()
    {
        CoinController.SetInHomeBonus(FLDMainModel.levelResult.coin);
        MiniGameController.Next();
    }
}
