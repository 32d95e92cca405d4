/*
 * Tests what the player owns: coins, gems, hearts, keys, scores and skins. The tests change these
 * through the controllers, and check both the values in memory and the text in the save. Where
 * lasting matters, Restart loads everything again from the save. The controllers and models are
 * static, so each test starts its own game before it touches them.
 */
namespace Pelko.Game.Tests.Core;

public sealed class PlayerModelTests
{
    [Fact]
    public void What_the_player_owns_survives_a_restart()
    {
        using var game = TestGame.Home();
        CoinController.SetInHomeAdd(250, update: true);
        GemController.SetAdd(2);
        HeartController.SetInHomeAdd(-1);
        MainController.UpdateSpin(5);
        MainModel.UpdateScoreLevel(500, level: 3);
        // A lower score for the same level must not replace the 500.
        MainModel.UpdateScoreLevel(400, level: 3);
        SkinController.SetUnlock("4", effect: false);
        SkinController.SetSelect("4", force: false);
        SkinController.SetTry("7");
        // The first of three completed levels in the trial. The restart must keep that count, so
        // the next call returns false and the one after it, the third, returns true and ends the
        // trial.
        SkinController.SetTryComplete();

        game.Restart();

        Assert.Equal((250, 2, 2, 1), (CoinController.coinTotal, GemController.GemQuantity, MainModel.totalHeart, MainModel.spinQuatity));
        Assert.Equal("0:0;3:500", Prefs.GetString("user-list-of-level-score"));
        Assert.Equal(("7", "4"), (SkinController.CurrentSkin, SkinController.SelectSkin));
        Assert.Equal((false, true), (SkinController.SetTryComplete(), SkinController.SetTryComplete()));
    }

    /// <summary>
    /// How a bad entry is treated depends on the list. Where entries stand alone or carry their own
    /// key, it is dropped, so "5;;x;12" becomes "5;12". Where the position carries the meaning, it
    /// becomes 0 so that the others keep their places: "3,?,2" gives 3, 0, 2. The item store also
    /// loses what comes after its tenth entry.
    /// </summary>
    [Fact]
    public void One_unreadable_entry_costs_no_other()
    {
        using var game = TestGame.Home(new()
        {
            Prefs = """
                {
                  "user-list-of-level-score": "0:10;junk;2:x;3:40", "world-point-0": "3,?,2",
                  "Collection-Fish": "5;;x;12", "Item-Store": "0,0,2,oops,4,0,0,0,0,1,9,9"
                }
                """,
        });

        Assert.Equal("0:10;3:40", Prefs.GetString("user-list-of-level-score"));
        Assert.Equal([3, 0, 2], ConfigLoader.instance.LoadPoints(0));
        Assert.Equal("5;12", Prefs.GetString("Collection-Fish"));
        Assert.Equal("0,0,2,0,4,0,0,0,0,1", Prefs.GetString("Item-Store"));
    }

    /// <summary>
    /// The saved coins are at the top of int, where adding one more would turn the sum negative.
    /// Balances are cut to Wallet.Most on loading, and each later gain must stop there as well.
    /// </summary>
    [Fact]
    public void No_wallet_turns_round_past_its_top_however_big_the_balance_or_the_reward()
    {
        using var game = TestGame.Home(new()
        {
            Prefs = """{ "user-coin": 2147483647, "gem-quantity": 2147483000, "key-quantity": 2 }""",
            Remote = { ["CHEST_REWARD"] = 1_000_000 },
        });
        Assert.Equal((Wallet.Most, Wallet.Most), (CoinController.coinTotal, GemController.GemQuantity));

        // Makes a little room below the top, so that the chest's reward has to cross the limit and
        // not merely meet it.
        CoinController.SetInHomeAdd(-10, update: true);
        MainController.ClaimChestReward(3);
        Assert.Equal(Wallet.Most, CoinController.coinTotal);
        CoinController.SetInGameStart();
        CoinController.SetInGameAdd(int.MaxValue);
        CoinController.SetInHomeComplete(bonus: true);
        GemController.SetAdd(int.MaxValue);
        HeartController.SetInHomeAdd(int.MaxValue);
        MainController.UpdateKeyTreasure(int.MaxValue);

        game.Restart();
        Assert.Equal(Enumerable.Repeat(Wallet.Most, 4), [CoinController.coinTotal, GemController.GemQuantity,
            MainModel.totalHeart, MainModel.keyQuantity]);
        Assert.Contains(game.Messages, line => line.Contains("\"user-coin\" of 2147483647 is more than"));
    }

    /// <summary>
    /// The total is 100 + picked - spent + atHomePrices, plus picked once more as the bonus. The
    /// first case gives 100 + 30 - 10 + 0 + 30 = 150. The last would come to -70, and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 0, 150)]
    [InlineData(30, 0, -80, 80)]
    [InlineData(0, 0, 500, 600)]
    [InlineData(0, 90, -80, 0)]
    public void A_win_adds_the_purses_change_and_pays_the_pick_ups_again(int picked, int spent, int atHomePrices, int total)
    {
        using var game = TestGame.Home(new() { Prefs = """{ "user-coin": 100 }""" });
        CoinController.SetInGameStart();
        CoinController.SetInGameAdd(picked);
        CoinController.SetInGameAdd(-spent);
        CoinController.SetInHomeAdd(atHomePrices, update: true);

        CoinController.SetInHomeComplete(bonus: true);

        Assert.Equal((total, total), (CoinController.coinTotal, Prefs.GetInt("user-coin")));
    }

    [Fact]
    public void A_mode_skin_covers_the_worn_one_until_it_is_reset()
    {
        using var game = TestGame.Home();
        List<string> shown = [];
        SkinController.onChange.Add(shown.Add);

        // Skin 5 is not unlocked here and the choice is not forced, so it raises no change. The
        // reset therefore goes back to skin 10.
        SkinController.SetSelect("5", force: false);
        SkinController.SetModeSkinSelect("14");
        Assert.Equal("14", SkinController.CurrentSkin);
        SkinController.SetModeSkinReset();

        Assert.Equal(["14", "10"], shown);
    }

    [Fact]
    public void The_home_skip_moves_on_in_the_normal_mode_whatever_was_played_last()
    {
        using var game = TestGame.Home();
        // Leaves the maze as the mode played last, so a skip that reused it would start the wrong
        // mode and leave the map level where it was.
        MainModel.InitGameInfo(0, 0, PlayMode.Maze);

        MainController.SkipLevel();
        game.WatchVideo();
        game.AwaitScreen(SceneType.Game);

        Assert.Equal((1, 1, PlayMode.Normal), (ConfigLoader.instance.mapLevel, MainModel.gameInfo!.level, MainModel.PlayMode));
    }
}
