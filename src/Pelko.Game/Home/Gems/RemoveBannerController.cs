namespace Pelko.Game.Home;

/// <summary>The pause from banners that the gem shop sells.</summary>
public static class RemoveBannerController
{
    const string KEY_REMOVE_BANNER_LEVEL_LAST = "remove-banner-level-last";
    const int PausedLevels = 50;

    /// <summary>The last global level index without a banner.</summary>
    public static int RemoveBannerLevelLast
    {
        get => QPlayerPrefs.GetValueInt(KEY_REMOVE_BANNER_LEVEL_LAST, 0);
        private set => QPlayerPrefs.SetValue(KEY_REMOVE_BANNER_LEVEL_LAST, value);
    }

    public static bool RemoveBannerOnActive => Level != 0 && Level <= RemoveBannerLevelLast;

    /// <summary>A pause bought covers the level reached, the first one included.</summary>
    public static bool RemoveBannerBought => RemoveBannerLevelLast > 0 && Level <= RemoveBannerLevelLast;

    static int Level => ConfigLoader.instance.fakeMapLevel;

    public static void SetBannerRemoveOnActive(bool active)
    {
        if (!active)
            return;
        RemoveBannerLevelLast = Level + PausedLevels;
        AdsManager.api.HideBanner();
    }
}
