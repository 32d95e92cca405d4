namespace Pelko.Game.Home;

/// <summary>Gives a gem for a video, and a pause from banners for gems.</summary>
public sealed class UIGemShop : Component
{
    const int BannerPausePrice = 10;

    void BtnGem1() => RewardOffer.Video(
        "VR_GEM_PACK_1_ADS",
        () => GemController.SetBonus(1),
        () => TrackingManager.SetTracking("WATCH_AD_GEM_REMOVE_BANNER"));

    void BtnRemoveBanner()
    {
        if (GemController.GemQuantity < BannerPausePrice)
            return;
        GemController.SetAdd(-BannerPausePrice);
        GemController.SetUpdate();
        RemoveBannerController.SetBannerRemoveOnActive(true);
        TrackingManager.SetTracking("IMPRESSION_REMOVE_BANNER");
    }

    void CloseOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.ShopGem);
    }
}
