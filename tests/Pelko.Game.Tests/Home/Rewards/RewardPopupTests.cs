/*
 * Checks the popups that hand out rewards at home, and the roulette that follows a level. Each
 * test seeds the saved values, opens its popup by button, by event or by coming home, and compares
 * the static wallets before and after. Gems and videos are two ways to pay for the same button, so
 * several cases run once with a gem and once without. Waits matter throughout, since buttons
 * appear only some time after their popup.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Home;

public sealed class RewardPopupTests
{
    static (int Coins, int Hearts) Wallets => (CoinController.coinTotal, MainModel.totalHeart);

    [Fact]
    public void The_calendar_pays_once_a_day_and_its_second_week_begins_with_the_second_day()
    {
        // Each row holds the button of one day and the totals after it, not the day's own pay: the
        // third day lifts hearts from 1 to 11, the fourth coins from 1000 to 6000. The eighth row
        // asks for the skin button of the second day again, and adds nothing because that skin is
        // already owned.
        using var game = TestGame.Home(Player(("daily-rewards-time", ""), ("user-heart", 1)));
        (string Button, int Coins, int Hearts)[] week =
        [
            ("claim", 1000, 1), ("claim-skin", 1000, 1), ("claim-double", 1000, 11), ("claim", 6000, 11),
            ("claim-skin", 6000, 11), ("claim", 6000, 21), ("claim-double", 26000, 41), ("claim-skin", 26000, 41),
        ];
        foreach (var (button, coins, hearts) in week)
        {
            // The calendar opens unasked on each new day, with its buttons still hidden at first.
            Assert.False(game.Shows("actions/claim"));
            game.RunUntil(() => game.Shows($"actions/{button}"), seconds: 4);
            game.Click($"actions/{button}");
            if (button == "claim-double")
                game.WatchVideo();
            game.Run(seconds: 2);
            Assert.Equal((coins, hearts), Wallets);

            // Opened again on the same day, it must offer none of its three buttons, even after
            // 3.5 seconds.
            game.Click("btn-daily");
            game.Run(seconds: 3.5);
            Assert.Equal([false, false, false], new[] { "claim", "claim-double", "claim-skin" }.Select(game.Shows));
            game.Tap(Key.Escape);
            game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
            // The wallets survive the restart, which is why the table can count on from day to
            // day.
            game.Restart(TimeSpan.FromDays(1));
            game.AwaitScreen(SceneType.Home);
        }
        Assert.True(SkinController.GetUnlock("2") && SkinController.GetUnlock("3"));
    }

    [Fact]
    public void Nine_chests_hold_one_skin_and_a_key_left_over_does_not_trap_the_player()
    {
        // Three keys and a completed level bring up the chest popup on coming home. With only skin
        // 7 listed beside the default, one chest must hold it and the other eight numbers.
        using var game = TestGame.Home(Player(("key-quantity", 3)));
        MainModel.storeConfig.premium_skins = [new(SkinController.DefaultSkin), new("7")];
        var before = Wallets;
        game.ComeHome(new() { isComplete = true });
        game.Run(seconds: 0.5);
        for (var chest = 1; chest <= 9; chest++)
        {
            // Keys run out before chests 4 and 7, and only then may the player leave. The chest is
            // clicked without a key first, which must give nothing; a video then brings three more
            // keys.
            Assert.Equal(chest is 4 or 7, game.Shows("actions/leave"));
            if (chest is 4 or 7)
            {
                game.Click($"chest-{chest}");
                game.Click("more-keys");
                game.WatchVideo();
            }
            // One key too many before the last chest, so that one is left when there is nothing
            // more to open.
            if (chest == 9)
                MainController.UpdateKeyTreasure(1);
            game.Click($"chest-{chest}");
            game.Run(seconds: 1);
        }

        // The chest with the skin shows an empty text and is filtered out, leaving eight numbers.
        var shown = Enumerable.Range(1, 9).Select(chest => game.TextOf($"chest-{chest}/fx/text")).ToList();
        var amounts = shown.Where(text => text != "").Select(int.Parse).ToList();
        Assert.Equal((8, true), (amounts.Count, SkinController.GetUnlock("7")));
        // The size of a number tells its wallet: from 100 up it is coins, below that hearts.
        Assert.Equal(
            (before.Coins + amounts.Where(n => n >= 100).Sum(), before.Hearts + amounts.Where(n => n < 100).Sum()),
            Wallets);
        Assert.Equal((1, false), (MainModel.keyQuantity, game.Shows("more-keys")));

        game.Click("actions/leave");
        game.RunUntil(() => game.Shows("next-level"), seconds: 1);
        // Leaving clears the spare key from the save too. The default of -1 tells a stored zero
        // from a missing entry.
        Assert.Equal(0, Prefs.GetInt("key-quantity", -1));
    }

    /// <summary>
    /// The last column is the gems left: a plain claim keeps the gem, a tripled one spends it, and
    /// without a gem a video pays instead.
    /// </summary>
    [Theory]
    [InlineData("claim", 1, 1000, 1)]
    [InlineData("claim-triple", 1, 3000, 0)]
    [InlineData("claim-triple", 0, 3000, 0)]
    public void The_free_chest_pays_once_and_triple_for_a_gem_or_a_video(string button, int gems, int coins, int left)
    {
        using var game = TestGame.Home(Player(("chest-countdown-time", "0"), ("gem-quantity", gems)));
        game.Click("btn-chest");
        game.Run(seconds: 3.2);
        game.Click(button);
        if (gems == 0)
            game.WatchVideo();
        // A key press right after the claim must not pay a second time.
        game.Tap(Key.Enter);
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        Assert.Equal((coins, left), (CoinController.coinTotal, GemController.GemQuantity));
    }

    [Theory]
    [InlineData("watch", 500)]
    [InlineData("panel/close", 0)]
    public void The_coin_offer_pays_only_for_its_video(string button, int coins)
    {
        // The gem is there to show that the offer leaves it alone, whichever button is pressed.
        using var game = TestGame.Home(Player(("gem-quantity", 1)));
        MainController.OpenPopup(PopupType.WatchAds);
        game.Run(seconds: 0.5);
        game.Click(button);
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 5);
        Assert.Equal((coins, 1), (CoinController.coinTotal, GemController.GemQuantity));
    }

    [Theory]
    [InlineData("claim-triple", 1, 3)]
    [InlineData("claim-triple", 0, 3)]
    [InlineData("decline", 1, 0)]
    public void The_roulette_pays_three_times_the_lit_cell(string button, int gems, int ratio)
    {
        using var game = Yard.Start(".P..F...............\n####################", new()
        {
            Prefs = $$"""{ "gem-quantity": {{gems}} }""",
            Remote = new() { ["LEVEL_SHOW_BONUS_COIN"] = "0,5" },
        });
        game.Press(Key.Right);
        game.RunUntil(() => PopupManager.GotPopup, seconds: 15);
        // The button must stay hidden for the first two seconds and come within the third.
        game.Run(seconds: 2);
        Assert.False(game.Shows(button));
        game.RunUntil(() => game.Shows(button), seconds: 1);
        game.RunFrames(1);
        // The marker sits inside the lit cell, so its parent holds the prize. A cell of 700 adds
        // 2100 when tripled and nothing when declined.
        var lit = game.FindObject("chosen")!.Parent!.Get<UIBonusCoinEndItem>()!.Coin;
        Assert.InRange(lit, 300, 1900);

        // Read only now, because coins of the level itself may already be in the purse.
        var purse = CoinController.coinInGameCollect;
        game.Click(button);
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 5);
        Assert.Equal(purse + ratio * lit, CoinController.coinInGameCollect);
        game.AwaitScreen(SceneType.Game);       // the first level leads straight into the second
    }
}
