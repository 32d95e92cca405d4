namespace Pelko.Game.Meta;

/// <summary>How the store behaves when it is next opened.</summary>
public static class StorePelkoController
{
    public static bool StoreInHome = true;

    /// <summary>A booster may still be bought with coins; inside a level only one may.</summary>
    public static bool StoreAllowBuyItem = true;

    public static void Open(bool inHome)
    {
        SoundManager.PlayClick();
        StoreInHome = inHome;
        MainController.OpenPopup(PopupType.StorePelko);
    }

    /// <summary>What the store can spend: inside a level, the purse that the level's counter shows.</summary>
    public static int Funds => StoreInHome ? CoinController.coinTotal : CoinController.coinInGameCurrent;

    /// <summary>A player who is short of the price is offered coins for a video.</summary>
    public static bool CheckFunds(int price)
    {
        if (Funds >= price)
            return true;
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.WatchAds);
        return false;
    }

    public static void Pay(int price) => CoinController.SetPay(price, inLevel: !StoreInHome);
}
