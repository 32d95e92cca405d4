/*
 * Draws and grants the prize of one chest, for the popup's opening routine. SetChestPrize empties
 * a chest of the given type, which rolls a weighted table, grants the result, adjusts the odds for
 * later chests and lowers the count. It then saves and waits long enough for the prize to be seen.
 * The odds and counts live in ChestInGameController, so they carry over from one chest to the
 * next.
 */
namespace Pelko.Game.Meta;

// What the chests hold.
public sealed partial class UIChestInGameHome
{
    const int PERCENT_ADD_OPEN_DIAMOND_CHEST = 30;
    const int PERCENT_SET_OPEN_SKIN = 30;
    const int Whole = 100;
    const float PrizeSeconds = 1;

    enum RewardType
    {
        DiamondChest,
        Coin100,
        Coin300,
        Coin500,
        Coin1000,
        Heart1,
        Heart3,
        Skin,
    }

    /// <summary>
    /// Rolls an index by weights in percent. The first weight of 100 or more is certain; what the others lack of 100,
    /// or have over it, is shared out evenly.
    /// </summary>
    public static int GetIndexRandom(int[] weights)
    {
        var certain = Array.FindIndex(weights, weight => weight >= Whole);
        // With no weights at all, certain is already -1, which is returned as "nothing drawn".
        if (certain >= 0 || weights.Length == 0)
            return certain;
        // The six gold weights add up to 40, so each gains 60 / 6 = 10: a 5 counts as 15 and the
        // 15 as 25. Integer division drops any remainder.
        var share = (Whole - weights.Sum()) / weights.Length;
        var draw = Rng.Range(0, Whole);
        var total = 0;
        // Sorting changes only the order of the running total; the index returned is still the one
        // in the caller's array.
        foreach (var (index, weight) in weights.Index().OrderBy(entry => entry.Item))
        {
            total += weight + share;
            if (total >= draw)
                return index;
        }
        // Reached when the dropped remainder leaves the total short. Seven weights of 1 gain 13
        // each and reach 98, so a draw of 99 ends here and takes the first of the heaviest.
        return weights.Max() > 0 ? Array.IndexOf(weights, weights.Max()) : -1;
    }

    /// <summary>
    /// A result of -1 would throw at the lookup, so a table needs at least one weight above zero.
    /// </summary>
    static RewardType Roll(params (int Weight, RewardType Prize)[] table) =>
        table[GetIndexRandom([.. table.Select(entry => entry.Weight)])].Prize;

    // The chest is spent and saved before any wait, so that quitting under the banner cannot open it twice.
    static IEnumerator<Wait> SetChestPrize(ChestInGameType type)
    {
        var hasBonus = false;
        if (type == ChestInGameType.Gold)
            hasBonus = EmptyGoldChest();
        else
            EmptyDiamondChest();
        MainModel.SaveAllInfo();
        if (hasBonus)
            yield return Wait.Seconds(UIChestInGameBonusDiamond.ShowSeconds);
        yield return Wait.Seconds(PrizeSeconds);
    }

    /// <returns>Whether it also held a diamond chest.</returns>
    static bool EmptyGoldChest()
    {
        var prize = Roll((5, RewardType.Coin100), (5, RewardType.Coin300), (5, RewardType.Coin500),
            (5, RewardType.Coin1000), (15, RewardType.Heart1), (5, RewardType.Heart3));
        var odds = ChestInGameController.ChestDiamondOpen;
        // Odds of 0 give [0, 100], where the second entry is certain, so no bonus; odds of 100 or
        // more make the first certain.
        var hasBonus = GetIndexRandom([odds, Whole - odds]) == 0;
        SetChestReward(prize);
        if (hasBonus)
            SetChestReward(RewardType.DiamondChest);
        // After a bonus the odds run 0, 30, 60, 90, 120 over the next gold chests, so the fifth
        // holds a bonus at the latest.
        ChestInGameController.ChestDiamondOpen = hasBonus ? 0 : odds + PERCENT_ADD_OPEN_DIAMOND_CHEST;
        ChestInGameController.ChestGold--;
        return hasBonus;
    }

    static void EmptyDiamondChest()
    {
        // While the skin's weight is 100 it is certain. At 30 the sum is 80 and each entry gains
        // 4, which makes the skin 34 in 100.
        var prize = Roll((10, RewardType.Coin500), (10, RewardType.Coin1000), (20, RewardType.Heart1),
            (10, RewardType.Heart3), (ChestInGameController.ChestDiamondSkinOpen, RewardType.Skin));
        SetChestReward(prize);
        if (prize == RewardType.Skin)
            ChestInGameController.ChestDiamondSkinOpen = PERCENT_SET_OPEN_SKIN;
        ChestInGameController.ChestDiamond--;
    }

    static void SetChestReward(RewardType reward)
    {
        // The last arm serves Skin and whatever has no arm of its own, so a new reward needs its
        // own line here.
        Action grant = reward switch
        {
            RewardType.DiamondChest => ChestInGameController.SetBonusChestDiamond,
            RewardType.Coin100 => () => CoinController.SetInHomeBonus(100),
            RewardType.Coin300 => () => CoinController.SetInHomeBonus(300),
            RewardType.Coin500 => () => CoinController.SetInHomeBonus(500),
            RewardType.Coin1000 => () => CoinController.SetInHomeBonus(1000),
            RewardType.Heart1 => () => HeartController.SetInHomeBonus(1),
            RewardType.Heart3 => () => HeartController.SetInHomeBonus(3),
            _ => () => SkinController.SetUnlock(UnlockRandomSkin(), effect: true),
        };
        grant();
        Log.Info($"[Debug] Reward from chest in game: {reward}");
    }

    /// <summary>
    /// Only picks a name, despite its own; SetUnlock in the caller does the unlocking. When no skin
    /// is missing, the first on offer is returned.
    /// </summary>
    static string UnlockRandomSkin()
    {
        var offers = MainModel.storeConfig.coin_skins;
        var missing = Array.FindAll(offers, offer => !SkinController.GetUnlock(offer.skin));
        return missing.Length == 0 ? offers[0].skin : Rng.Pick(missing).skin;
    }
}
