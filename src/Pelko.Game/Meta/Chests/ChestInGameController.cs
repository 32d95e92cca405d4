namespace Pelko.Game.Meta;

/// <summary>The chests carried home from won levels, and the odds of their best prizes.</summary>
public static class ChestInGameController
{
    const string GoldKey = "chest-in-game-gold";
    const string DiamondKey = "chest-in-game-diamond";
    const string DiamondOddsKey = "chest-in-game-diamond-open";
    const string SkinOddsKey = "chest-in-game-diamond-skin-open";
    const int Certain = 100;

    public static readonly Signal<Vector2, ChestInGameType, int> onCollect = new();
    public static readonly Signal onBonusChestDiamond = new();

    public static int ChestGold;
    public static int ChestDiamond;

    /// <summary>The chance, in percent, that a gold chest also holds a diamond one.</summary>
    public static int ChestDiamondOpen;

    /// <summary>The chance, in percent, that a diamond chest holds a skin.</summary>
    public static int ChestDiamondSkinOpen;

    public static void SetRead()
    {
        ChestGold = Prefs.GetInt(GoldKey, 0);
        ChestDiamond = Prefs.GetInt(DiamondKey, 0);
        ChestDiamondOpen = Prefs.GetInt(DiamondOddsKey, Certain);
        ChestDiamondSkinOpen = Prefs.GetInt(SkinOddsKey, Certain);
    }

    public static void SetSave()
    {
        Prefs.SetInt(GoldKey, ChestGold);
        Prefs.SetInt(DiamondKey, ChestDiamond);
        Prefs.SetInt(DiamondOddsKey, ChestDiamondOpen);
        Prefs.SetInt(SkinOddsKey, ChestDiamondSkinOpen);
        Prefs.Save();
    }

    /// <summary>Counts chests for the running level; only a win carries them home.</summary>
    public static void SetCollect(Vector2 position, ChestInGameType type, int count)
    {
        if (GameController.IsLeaving || MainModel.gameInfo is not { } run)
            return;
        if (type == ChestInGameType.Gold)
        {
            run.ChestInGameGold += count;
            TrackingManager.SetChestInGameGoldCollect();
        }
        else
        {
            run.ChestInGameDiamond += count;
        }
        onCollect.Raise(position, type, count);
    }

    public static void SetBonusChestDiamond()
    {
        ChestDiamond++;
        SetSave();
        onBonusChestDiamond.Raise();
    }
}
