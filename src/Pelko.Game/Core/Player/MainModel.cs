namespace Pelko.Game.Core;

/// <summary>What the player owns, saved at every change, and the records of the level being played.</summary>
public static partial class MainModel
{
    const string HeartKey = "user-heart";
    const string StarKey = "user-star";
    const string ScoresKey = "user-list-of-level-score";
    const string SpinKey = "spin-quantity";
    const string TreasureKeysKey = "key-quantity";
    const int StartingHearts = 3;

    /// <summary>The keys that a save of some play always holds: a save without them has lost the player's progress.</summary>
    public static readonly IReadOnlyDictionary<string, PrefsKind> ProgressKeys = new Dictionary<string, PrefsKind>
    {
        ["user-coin"] = PrefsKind.Number,
        ["gem-quantity"] = PrefsKind.Number,
        ["map-level"] = PrefsKind.Number,
        ["world-level"] = PrefsKind.Number,
        [StarKey] = PrefsKind.Number,
        [ScoresKey] = PrefsKind.Text,
        ["unlock-skins"] = PrefsKind.Text,
    };

    public static int totalHeart;
    public static int totalStar;
    public static int spinQuatity;
    public static int keyQuantity;

    /// <summary>The best score of each level, by its index within its world.</summary>
    public static OrderedDictionary<string, int> listOfLevelScore = [];

    public static StoreConfig storeConfig = new();
    public static GameInfo? gameInfo;
    public static LevelResult? levelResult;
    public static int totalScoreOfALevel;

    /// <summary>The pause panel or the card game holds the game still.</summary>
    public static bool paused;
    public static bool isVibration = true;

    /// <summary>The curtain is at rest.</summary>
    public static bool readyToCheckInternet;

    /// <summary>The mode being played; Normal before any level has been.</summary>
    public static PlayMode PlayMode => gameInfo?.playMode ?? PlayMode.Normal;

    public static void LoadConfig(string store)
    {
        // The player comes first: whatever is wrong with the catalogue, a later save must not write blanks.
        LoadUserInfo();
        SaveAllInfo();
        CollectionController.SetDataRead();
        CollectionController.SetDataSave();
        ItemInGameController.SetDataRead();
        ItemInGameController.SetDataSave();
        storeConfig = StoreConfig.Parse(store);
    }

    /// <summary>A wallet that an edited or damaged save has below zero starts empty.</summary>
    public static void LoadUserInfo()
    {
        SkinController.SetRead();
        CoinController.SetRead();
        GemController.SetRead();
        ChestInGameController.SetRead();
        totalHeart = Wallet.Read(HeartKey, StartingHearts);
        listOfLevelScore = PrefsExtension.GetDictionary(ScoresKey, "0:0");
        totalStar = Prefs.GetInt(StarKey, 0);
        spinQuatity = Math.Max(0, Prefs.GetInt(SpinKey, 1));
        keyQuantity = Wallet.Read(TreasureKeysKey, 0);
    }

    public static void SaveAllInfo()
    {
        SkinController.SetSave();
        CoinController.SetSave();
        GemController.SetSave();
        ChestInGameController.SetSave();
        PrefsExtension.SetDictionary(ScoresKey, listOfLevelScore);
        Prefs.SetInt(HeartKey, totalHeart);
        Prefs.SetInt(StarKey, totalStar);
        Prefs.SetInt(SpinKey, spinQuatity);
        Prefs.SetInt(TreasureKeysKey, keyQuantity);
        Prefs.Save();
    }

    /// <summary>Makes fresh records for a run of a level.</summary>
    public static void InitGameInfo(int level, int world, PlayMode playMode)
    {
        gameInfo = new(level, world, playMode) { treasureKeys = keyQuantity };
        levelResult = new() { playMode = playMode, isReplay = ConfigLoader.instance.IsReplay(world, level), skin = -1 };
    }

    public static void ResetSavePoint() => gameInfo?.health = GameInfo.FullHealth;

    public static void UpdateHeart(int heart)
    {
        totalHeart = Wallet.Sum(totalHeart, heart);
        SaveAllInfo();
    }

    public static void UpdateTotalStar(int star)
    {
        totalStar += star;
        SaveAllInfo();
    }

    public static void UpdateKeyTreasure(int count)
    {
        keyQuantity = Wallet.Sum(keyQuantity, count);
        SaveAllInfo();
    }

    public static void UpdateSpin(int value)
    {
        spinQuatity = Math.Clamp(spinQuatity + value, 0, 1);
        SaveAllInfo();
    }

    /// <summary>Keeps the better score of a level; a negative level means the one that the player has reached.</summary>
    public static void UpdateScoreLevel(int score, int level)
    {
        var key = $"{(level < 0 ? ConfigLoader.instance.mapLevel : level)}";
        listOfLevelScore[key] = Math.Max(score, listOfLevelScore.GetValueOrDefault(key, score));
        SaveAllInfo();
    }

    public static bool CanBuyCoinSkin() => storeConfig.coin_skins.Any(
        offer => offer.price <= CoinController.coinTotal && !SkinController.GetUnlock(offer.skin));

    public static int GetPointTotal(int world) => ConfigLoader.instance.LoadPoints(world).Sum();
}
