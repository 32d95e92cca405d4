/*
 * Declares the tunables that the other half of the class finds by reflection, so a new one needs a
 * public static field of type bool, int or string and a Remote attribute. The initial value serves
 * until the cache or the service supplies another. A number outside its attribute's range, or an
 * overlong text, is refused and the field keeps what it had.
 */
namespace Pelko.Game.Core;

// The tunables with their built-in values. Level numbers count from 0; lists of them are joined by commas.
public sealed partial class RemoteConfig
{
    // The ranges that make sense: no number may reach past every level, or a reward past what a wallet can take in.
    const int Levels = 10_000;
    const int Times = 1_000;
    const int Seconds = 3_600;
    /// <summary>
    /// Least is left at 0 throughout, so a number may run from 0 up to and including its bound.
    /// </summary>
    const int Coins = 1_000_000;

    [Remote("FORCE_PLAY_BEGIN")] public static bool forcePlayBegin = true;
    [Remote("NOT_BACK_TO_MAIN", Most = Levels)] public static int levelBackToMain = 2;
    [Remote("SHOW_HOME_BUTTON", Most = Levels)] public static int LevelShowHomeButton = 2;

    /// <summary>
    /// ClaimChestReward multiplies this by a ratio, so the amount paid can exceed the bound given
    /// here.
    /// </summary>
    [Remote("CHEST_REWARD", Most = Coins)] public static int chestReward = 1000;
    [Remote("LEVEL_SHOW_POPUP_RATE_US", Most = Levels)] public static int levelShowPopupRateUs = 2;
    /// <summary>
    /// The rating countdown restarts from this number; at 0 or 1 it asks at each counted win once
    /// the stored count has run out.
    /// </summary>
    [Remote("SHOW_IAR_DURATION", Most = Times)] public static int ShowRatingAfterLevel = 5;
    [Remote("SHOW_RATING_IN_PAUSE")] public static bool showRatingInPause;
    [Remote("LEVEL_SHOW_LUCKY_SPIN", Most = Levels)] public static int levelShowLuckySpin = 5;
    [Remote("LEVEL_SHOW_X2_LEVEL_REWARD", Most = Levels)] public static int levelShowX2Reward = 5;
    [Remote("SHOW_NO_INTERNET")] public static bool showNoInternet = true;
    [Remote("CHEST_IN_GAME_NO_THANKS_SHOW")] public static bool ChestInGameNoThanksShow = true;
    [Remote("LEVEL_SHOW_POPUP_COLLECTION", Most = Levels)] public static int levelShowPopupCollection;

    [Remote("LEVEL_UNLOCK_BONUS_LEVEL", Most = Levels)] public static int LevelUnlockModeMaze = 10;
    [Remote("LEVEL_UNLOCK_MODE_RUN", Most = Levels)] public static int LevelUnlockModeRun = 3;

    /// <summary>
    /// With Cached false, SetDefault and WriteCache pass the value over, so each launch begins with
    /// the built-in number and not with the last one fetched.
    /// </summary>
    [Remote("TIME_MONKEY_PUNCH_MODE", Cached = false, Most = Seconds)] public static int timeMonkeyPunchMax = 60;
    /// <summary>
    /// Takes the place of the normal length when the add-time flag is set; it is not added to it.
    /// </summary>
    [Remote("TIME_ADS_MONKEY_PUNCH_MODE", Cached = false, Most = Seconds)] public static int timeMonkeyPunchAdsMax = 30;
    [Remote("TIME_MATCHING_CARD_MODE", Cached = false, Most = Seconds)] public static int timeMatchingCardMax = 20;
    [Remote("TIME_ADS_MATCHING_CARD_MODE", Cached = false, Most = Seconds)] public static int timeMatchingCardAdsMax = 20;
    [Remote("MINIGAME_CARD_WRONG_TIME", Cached = false, Most = Seconds)] public static int timeWrongMatchedMatchingCard = 5;
    [Remote("MINIGAME_CARD_RIGHT_TIME", Cached = false, Most = Seconds)] public static int timeRightMatchedMatchingCard = 2;

    [Remote("PRICE_BULLET", Most = Coins)] public static int PrizeBullet = 150;
    /// <summary>
    /// SetDefault turns a cached "0" here into an empty list and rewrites the cache. Entries must
    /// have no spaces around the commas, since Lists does not trim: "3, 5" names level 3 but not
    /// level 5.
    /// </summary>
    [Remote("LEVEL_PET_REVIVE_DINO")] public static string LevelPetReviveDino = "";
    [Remote("LEVEL_PET_REVIVE_WHALE")] public static string LevelPetReviveWhale = "";
    [Remote("LEVEL_SHOW_OFFER")] public static string LevelShowItemOfferInGame = "";
    [Remote("LEVEL_SHOW_BONUS_COIN")] public static string LevelShowBonusCoinEnd = "";
    [Remote("LEVEL_SHOW_REMOVE_BANNER")] public static string LevelGemPackPopupShow = "";

    [Remote("LEVEL_SHOW_POPUP_COMBO", Most = Levels)] public static int HaloweenPackLevelShow = 8;
    [Remote("DELAY_SHOW_POPUP_COMBO", Most = Times)] public static int HaloweenPackDelayShow = 5;
    [Remote("AD_TO_COLLECT_COMBO", Most = Times)] public static int HaloweenPackAdsCollect = 4;

    /// <summary>
    /// Flags are cached as the numbers 1 and 0, and anything but 1 reads back as false.
    /// </summary>
    [Remote("USE_BANNER_ADAPTIVE")] public static bool useBannerAdaptive;
    [Remote("USE_AD_PROMO")] public static bool useAdPromo;

    /// <summary>Level paths and the paths that are played in their place.</summary>
    public static Dictionary<string, string> testLevels = [];

    /// <summary>
    /// A path without a replacement comes back unchanged, and a replacement is not looked up in
    /// turn. ReadService builds a new map each time, so ask here at each use and do not hold on to
    /// testLevels.
    /// </summary>
    public static string TestedPath(string path) => testLevels.GetValueOrDefault(path, path);

    /// <summary>Whether a list of levels names this one, exactly as it is written.</summary>
    public static bool Lists(string levels, int level) => levels.Split(',').Contains($"{level}");
}
