/*
 * Adds select, try and coin-video actions to a skin tab, acting on whichever skin the base class
 * holds as picked.
 */
namespace Pelko.Game.Meta;

/// <summary>A row of skins with actions for its host's buttons. Only videos pay here, never gems.</summary>
public abstract class TabStoreOfferedSkins<TConfig> : TabStoreSkins<TConfig> where TConfig : class, ISkinConfig
{
    const string Placement = "";

    public void OnclickSelect()
    {
        SoundManager.PlayClick();
        // Null until an item has been picked; the press then only clicks.
        if (SelectedSkin is { } skin)
            SkinController.SetSelect(skin, force: false);
    }

    public void OnclickTry() => OfferSelected(SkinController.SetTry, TrackingManager.WatchAdsTrySkin);

    public void OnclickAds()
    {
        SoundManager.PlayClick();
        RewardOffer.Video(Placement, () => CoinController.SetInHomeBonus(GameConstant.BONUS_COIN_ADS));
    }

    protected void OfferSelected(Action<string> grant, Action<string> track)
    {
        SoundManager.PlayClick();
        // The skin is captured at the press, so picking another during the video does not change
        // what is granted or tracked.
        if (SelectedSkin is { } skin)
            RewardOffer.Video(Placement, () => grant(skin), () => track(skin));
    }
}
