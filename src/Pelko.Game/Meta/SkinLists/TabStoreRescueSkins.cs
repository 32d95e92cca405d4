namespace Pelko.Game.Meta;

/// <summary>The skins of the friends that can be freed. Its preview is for its host to dress.</summary>
public sealed class TabStoreRescueSkins : TabStoreOfferedSkins<RescueSkinConfig>
{
    [Setting] public Rig? Preview { get; set; }

    public void OnClickGetFree() =>
        OfferSelected(skin => SkinController.SetUnlock(skin, effect: true), TrackingManager.WatchAdsUnlockSkin);
}
