namespace Pelko.Game.Core;

/// <summary>The coin total, and the purse of the running level, which only a win folds into it.</summary>
public static class CoinController
{
    const string Key = "user-coin";

    public static readonly Signal onUpdate = new();
    public static readonly Signal<int> onBonus = new();

    public static int coinTotal;
    public static int coinInGameCurrent;

    /// <summary>What the level has paid, whatever has been spent in it.</summary>
    public static int coinInGameCollect;

    /// <summary>Where flying coins go.</summary>
    public static SceneObject? CoinPoint;
    public static SceneObject? CoinIconPoint;

    static int s_purseSettled;

    public static int CoinInHome => coinTotal;

    public static int CoinInGameCurrent => coinInGameCurrent;

    public static int CoinInGameCollect => coinInGameCollect;

    public static void SetRead() => coinTotal = Wallet.Read(Key, 0);

    public static void SetSave() => Prefs.SetInt(Key, coinTotal);

    public static void SetUpdate() => onUpdate.Raise();

    public static void SetInGameStart()
    {
        coinInGameCurrent = s_purseSettled = coinTotal;
        coinInGameCollect = 0;
    }

    public static void SetInGameAdd(int add)
    {
        AddToPurse(add);
        SetUpdate();
    }

    public static void SetInGameCollect(int add)
    {
        if (add > 0)
            SetInGameAdd(add);
    }

    /// <summary>The counters catch up when the coin rain lands.</summary>
    public static void SetInGameBonus(int add)
    {
        if (add <= 0)
            return;
        AddToPurse(add);
        onBonus.Raise(add);
    }

    public static void SetInHomeAdd(int add, bool update)
    {
        AddToTotal(add);
        if (update)
            SetUpdate();
        AnnounceTotal();
    }

    public static void SetInHomeBonus(int add)
    {
        if (add <= 0)
            return;
        AddToTotal(add);
        if (BonusRule.ShowsEffect)
            onBonus.Raise(add);
        SetUpdate();
        AnnounceTotal();
    }

    /// <summary>Settles a won level: its purse joins the total, and what it paid is paid once more.</summary>
    public static void SetInHomeComplete(bool bonus)
    {
        // Only the purse's change: the total may itself have changed in the level, at the store or by a video.
        coinTotal = Math.Max(0, Wallet.Sum(coinTotal, (long)coinInGameCurrent - s_purseSettled));
        s_purseSettled = coinInGameCurrent;
        SetSave();
        SetUpdate();
        if (bonus)
            SetInHomeBonus(coinInGameCollect);
        else
            SetInHomeAdd(coinInGameCollect, true);
    }

    public static void SetInHomeX2() => SetInHomeBonus(coinInGameCollect);

    /// <summary>
    /// Pays for a purchase. Inside a level, what the level has gained pays first and is spent for good; the rest of
    /// its purse still joins the total only if the level is won.
    /// </summary>
    public static void SetPay(int price, bool inLevel)
    {
        var fromGain = inLevel ? Math.Clamp((long)coinInGameCurrent - s_purseSettled, 0, price) : 0;
        coinInGameCurrent = Wallet.Sum(coinInGameCurrent, -(int)fromGain);
        SetInHomeAdd((int)fromGain - price, update: true);
    }

    static void AddToPurse(int add)
    {
        coinInGameCurrent = Wallet.Sum(coinInGameCurrent, add);
        coinInGameCollect = Wallet.Sum(coinInGameCollect, Math.Max(0, add));
    }

    // The purse, which a level's counter shows, counts the total's changes as they come: a purchase or a video inside
    // the level shows at once, and the purse's own gain is left as it was.
    static void AddToTotal(int add)
    {
        var before = coinTotal;
        coinTotal = Wallet.Sum(coinTotal, add);
        var change = coinTotal - before;
        coinInGameCurrent = Wallet.Sum(coinInGameCurrent, change);
        s_purseSettled = Wallet.Sum(s_purseSettled, change);
        SetSave();
    }

    static void AnnounceTotal()
    {
        MainController.NotifyRewards();
        LeaderBoardManager.api.UpdateData();
    }
}
