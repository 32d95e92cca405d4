namespace Pelko.Game.Home;

/// <summary>Gives a gem for a video, and a pause from banners for gems.</summary>
public sealed class UIGemShop : Component
{
    const int BannerPausePrice = 10;
    const string PauseOffer = "No banners for 50 levels";

    [Setting(Required = true)] Button m_btnRemoveBanner = null!;
    [Setting(Required = true)] Label m_tmpRemoveBanner = null!;

    protected override void OnStart() => ShowBannerPause();

    void BtnGem1() => RewardOffer.Video(
        "VR_GEM_PACK_1_ADS",
        () => GemController.SetBonus(1),
        () => TrackingManager.SetTracking("WATCH_AD_GEM_REMOVE_BANNER"));

    // A pause that still runs is not sold again: another would only move its end, and take the gems for nothing.
    void BtnRemoveBanner()
    {
        if (RemoveBannerController.RemoveBannerBought || GemController.GemQuantity < BannerPausePrice)
            return;
        GemController.SetAdd(-BannerPausePrice);
        GemController.SetUpdate();
        RemoveBannerController.SetBannerRemoveOnActive(true);
        TrackingManager.SetTracking("IMPRESSION_REMOVE_BANNER");
        ShowBannerPause();
    }

    void CloseOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.ShopGem);
    }

    void ShowBannerPause()
    {
        var bought = RemoveBannerController.RemoveBannerBought;
        m_btnRemoveBanner.Interactable = !bought;
        m_tmpRemoveBanner.Text = bought
            ? $"No banners up to level {RemoveBannerController.RemoveBannerLevelLast + 1}"
            : PauseOffer;
    }
}
