namespace Pelko.Game.Meta;

/// <summary>The seasonal pack.</summary>
public static class UIHaloweenPack
{
    const string KEY_DELAY_SHOW = "haloween-pack-delay-show";
    const string KEY_ADS_COLLECT_LEFT = "haloween-pack-ads-collect-left";

    static bool IsAvailable => ConfigLoader.instance.fakeMapLevel >= RemoteConfig.HaloweenPackLevelShow
        && Prefs.GetInt(KEY_ADS_COLLECT_LEFT, RemoteConfig.HaloweenPackAdsCollect) != 0;

    /// <summary>Counts a visit to the home screen; true when the pack is to be offered on this one.</summary>
    public static bool SetOpen()
    {
        if (!IsAvailable)
            return false;
        var visitsToSkip = Prefs.GetInt(KEY_DELAY_SHOW, 0);
        QPlayerPrefs.SetValue(KEY_DELAY_SHOW, visitsToSkip > 0 ? visitsToSkip - 1 : RemoteConfig.HaloweenPackDelayShow);
        return visitsToSkip <= 0;
    }
}
