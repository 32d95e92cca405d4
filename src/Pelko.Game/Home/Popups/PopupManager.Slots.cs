/*
 * Maps each popup type to the template that the manager loads for it. OnOpenPopup asks SlotOf
 * first and drops a request whose slot is null, so OpenPopup can rely on a slot being there, even
 * for a type that has waited in the queue. The loaded template is then kept by type, so a slot is
 * read from its asset only until the first load succeeds.
 */
namespace Pelko.Game.Home;

// The content of each popup: a template whose child "panel" scales in and out.
public sealed partial class PopupManager
{
    /// <summary>
    /// None of the slots is required: one left empty makes requests for its type do nothing,
    /// without a log entry. A template that lacks the "panel" child still opens, but without
    /// scaling, and closes at once with a warning.
    /// </summary>
    [Setting] AssetRef<Template>? m_dailyReward;
    [Setting] AssetRef<Template>? m_luckySpin;
    [Setting] AssetRef<Template>? m_treasure;
    /// <summary>
    /// Opens over a popup that is already up, as StacksOnTop lists its type.
    /// </summary>
    [Setting] AssetRef<Template>? m_watchAds;
    [Setting] AssetRef<Template>? m_leaderBoard;
    [Setting] AssetRef<Template>? m_chest;
    [Setting] AssetRef<Template>? m_shopGem;
    [Setting] AssetRef<Template>? m_pause;
    [Setting] AssetRef<Template>? m_revive;
    [Setting] AssetRef<Template>? m_update;
    [Setting] AssetRef<Template>? m_chestInGame;
    [Setting] AssetRef<Template>? m_storePelko;
    [Setting] AssetRef<Template>? m_Collection;
    [Setting] AssetRef<Template>? m_CollectionFish;
    [Setting] AssetRef<Template>? m_CollectionDragon;
    [Setting] AssetRef<Template>? m_CollectionCyber;
    [Setting] AssetRef<Template>? m_monkeyPunchReward;
    /// <summary>
    /// Dropped rather than queued when another popup is up.
    /// </summary>
    [Setting] AssetRef<Template>? m_matchingCard;
    [Setting] AssetRef<Template>? m_luckyChest;
    [Setting] AssetRef<Template>? m_modeChoice;
    [Setting] AssetRef<Template>? m_modeMaze;
    [Setting] AssetRef<Template>? m_modeMazeFail;
    [Setting] AssetRef<Template>? m_modeMazeComplete;
    [Setting] AssetRef<Template>? m_fldWin;
    [Setting] AssetRef<Template>? m_fldLose;
    [Setting] AssetRef<Template>? m_modeRun;
    [Setting] AssetRef<Template>? m_modeRunFail;
    [Setting] AssetRef<Template>? m_modeRunComplete;
    [Setting] AssetRef<Template>? m_modeRunShop;
    [Setting] AssetRef<Template>? m_unlockSkinGem;
    [Setting] AssetRef<Template>? m_haloweenSale;
    [Setting] AssetRef<Template>? m_bonusCoinEnd;
    [Setting] AssetRef<Template>? m_itemOfferInGame;

    /// <summary>
    /// A new popup needs its enum value, a field and an arm here; without the arm it falls to null
    /// and is never opened.
    /// </summary>
    AssetRef<Template>? SlotOf(PopupType type) => type switch
    {
        PopupType.DailyReward => m_dailyReward,
        PopupType.LuckySpin => m_luckySpin,
        PopupType.Treasure => m_treasure,
        PopupType.WatchAds => m_watchAds,
        PopupType.LeaderBoard => m_leaderBoard,
        PopupType.Chest => m_chest,
        PopupType.ShopGem => m_shopGem,
        PopupType.Pause => m_pause,
        PopupType.Revive => m_revive,
        PopupType.Update => m_update,
        PopupType.ChestInGame => m_chestInGame,
        PopupType.StorePelko => m_storePelko,
        PopupType.Collection => m_Collection,
        PopupType.CollectionFish => m_CollectionFish,
        PopupType.CollectionDragon => m_CollectionDragon,
        PopupType.CollectionCyber => m_CollectionCyber,
        PopupType.MonkeyPunchReward => m_monkeyPunchReward,
        PopupType.MatchingCard => m_matchingCard,
        PopupType.LuckyChest => m_luckyChest,
        PopupType.ModeChoice => m_modeChoice,
        PopupType.ModeMaze => m_modeMaze,
        PopupType.ModeMazeFail => m_modeMazeFail,
        PopupType.ModeMazeComplete => m_modeMazeComplete,
        PopupType.FLDWin => m_fldWin,
        PopupType.FLDLose => m_fldLose,
        PopupType.ModeRun => m_modeRun,
        PopupType.ModeRunFail => m_modeRunFail,
        PopupType.ModeRunComplete => m_modeRunComplete,
        PopupType.ModeRunShop => m_modeRunShop,
        PopupType.UnlockSkinGem => m_unlockSkinGem,
        PopupType.HaloweenSale => m_haloweenSale,
        PopupType.BonusCoinEnd => m_bonusCoinEnd,
        PopupType.ItemOfferInGame => m_itemOfferInGame,
        _ => null,
    };
}
