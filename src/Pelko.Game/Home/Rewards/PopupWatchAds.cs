namespace Pelko.Game.Home;

/// <summary>Offers coins for a video to a player who cannot pay a price.</summary>
public sealed class PopupWatchAds : Component
{
    const int Coins = 500;

    void WatchAdsOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.Video("VR_COIN_500_IN_HOME", () =>
        {
            CoinController.SetInHomeAdd(Coins, true);
            MainController.ClosePopup(PopupType.WatchAds);
        });
    }

    void CloseOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.WatchAds);
    }
}
