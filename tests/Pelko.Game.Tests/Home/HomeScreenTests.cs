/*
 * Checks the home screen: what it shows after a win or a loss, how coins are doubled, which popups
 * come first, the chest and spin countdowns, and the cheat panel. HomeVisit.Player supplies a
 * player for whom nothing is due, and each test adds the preferences it needs. Most tests skip
 * playing and call ComeHome, which puts a level result and collected coins in place and opens the
 * screen. Results, coins and popups are static state shared with the controllers, so the tests
 * read them there and compare them with the labels.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Home;

public sealed class HomeScreenTests
{
    [Fact]
    public void A_level_won_from_the_map_is_shown_at_home_and_its_coins_can_be_doubled()
    {
        using var game = TestGame.Home(Player(("map-level", 1)));
        var before = CoinController.coinTotal;
        game.Click("btn-map");
        game.RunFrames(3);
        game.Click("level-1");
        game.AwaitScreen(SceneType.Game);
        game.Play("route meadow-1");
        game.AwaitScreen(SceneType.Home, seconds: 40);
        // Gives the win display time to finish before the coins and the score are read.
        game.Run(seconds: 5);

        var found = CoinController.coinInGameCollect;
        Assert.True(found > 0);
        Assert.Equal((3, false), (game.FindObjects("won").Count(), game.Shows("play")));
        Assert.Equal($"Score: {MainModel.totalScoreOfALevel:D9}", game.TextOf("main-panel/score"));
        // The win has already added twice the coins found, and the button adds them once more.
        // With 10 found the total grows by 20, then by 30 in all.
        Assert.Equal(before + 2 * found, CoinController.coinTotal);

        game.Click("double-free");
        Assert.Equal((before + 3 * found, false), (CoinController.coinTotal, game.Shows("double-free")));
        game.RunFrames(2);
        game.Tap(Key.Enter);
        game.AwaitScreen(SceneType.Game);
        Assert.Equal(1, MainModel.gameInfo!.level);
    }

    /// <summary>
    /// Index 5 is the last of these with free doubling and index 6 already asks for payment. With
    /// no coins collected there is nothing to double, so neither button appears.
    /// </summary>
    [Theory]
    [InlineData(5, 10, true, false)]
    [InlineData(6, 10, false, true)]
    [InlineData(6, 0, false, false)]
    public void Doubling_is_free_early_on_and_needs_coins(int level, int coins, bool free, bool paid)
    {
        using var game = TestGame.Home(Player());
        game.ComeHome(new() { isComplete = true, isReplay = true, fakeLevelIndex = level }, coins);
        Assert.Equal((free, paid), (game.Shows("double-free"), game.Shows("double-paid")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Paid_doubling_takes_one_gem_or_else_a_video(int gems)
    {
        using var game = TestGame.Home(Player());
        // SetAdd takes a difference, so adding the wanted amount minus the present one sets the
        // exact number of gems.
        GemController.SetAdd(gems - GemController.GemQuantity);
        game.ComeHome(new() { isComplete = true, fakeLevelIndex = 6 }, coins: 10);
        var before = CoinController.coinTotal;
        game.Click("double-paid");
        if (gems == 0)
            game.WatchVideo();
        // With two gems one is taken and no video is needed; with none the video pays and the
        // amount stays at 0. The coins grow by the same 10 either way.
        Assert.Equal((before + 10, Math.Max(0, gems - 1)), (CoinController.coinTotal, GemController.GemQuantity));
    }

    [Fact]
    public void After_a_loss_the_music_comes_back_and_Enter_retries()
    {
        using var game = TestGame.Home(Player(("map-level", 1)));
        Assert.True(PlaysHomeMusic());
        // A result without isComplete counts as a loss. It names level 0 although the player has
        // reached level 1, so the retry below must go back to the lost level.
        game.ComeHome(new() { mapLevel = 0 });
        Assert.False(PlaysHomeMusic());
        game.RunUntil(PlaysHomeMusic, seconds: 4);
        game.Tap(Key.Enter);
        game.AwaitScreen(SceneType.Game);
        Assert.Equal(0, MainModel.gameInfo!.level);

        // Looks for a source that is playing this very clip, since other sounds may be running at
        // the same time.
        bool PlaysHomeMusic() => game.FindAll<SoundSource>()
            .Any(source => source.IsPlaying && source.Clip == AssetStore.Find<SoundClip>("music_home"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_win_waits_for_the_popups_that_are_due_unless_they_have_no_content(bool haveContent)
    {
        using var game = TestGame.Home(Player(("key-quantity", 3), ("map-level", 8), ("haloween-pack-delay-show", 1)));
        var popups = game.Find<PopupManager>()!;
        // Gives each slot a small stand-alone template, or null for a popup without content, so
        // that the order is tested apart from the real popups.
        foreach (var slot in new[] { "treasure", "dailyReward", "chestInGame", "unlockSkinGem", "haloweenSale" })
            popups.Override(slot, haveContent ? new AssetRef<Template>("popup-update") : null);
        // Player marks the daily prize and the gem lesson as already had. Deleting these two
        // entries makes both due again.
        Prefs.Delete("daily-rewards-time");
        Prefs.Delete("gem-unlock-skin-show");
        GemController.SetRead();
        GemController.SetAdd(1);
        ChestInGameController.ChestGold = 1;

        game.ComeHome(new() { isComplete = true, fakeLevelIndex = 7 });
        List<PopupType> seen = [];
        // Closes each popup and waits for the next. The limit of nine, above the five expected,
        // ends the loop if a popup keeps coming back.
        while (PopupManager.PopupCurrent is { } current && seen.Count < 9)
        {
            Assert.False(game.Shows("next-level"));
            seen.Add(current);
            MainController.ClosePopup(current);
            game.Run(seconds: 0.5);
        }

        PopupType[] due =
        [
            PopupType.Treasure, PopupType.DailyReward, PopupType.ChestInGame, PopupType.UnlockSkinGem,
            PopupType.HaloweenSale,
        ];
        // The comparison includes the order. Without content no popup opens at all, and the way to
        // the next level is free at once.
        Assert.Equal(haveContent ? due : [], seen);
        Assert.True(game.Shows("next-level"));

        ChestInGameController.ChestGold = 0;
        // With the chest emptied and the other popups no longer due, a second arrival must open
        // nothing.
        game.ComeHome(new());
        Assert.False(PopupManager.GotPopup);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_wheel_opens_after_its_level_but_not_after_a_replay(bool replay, bool opens)
    {
        using var game = TestGame.Home(Player());
        game.Find<PopupManager>()!.Override("luckySpin", new AssetRef<Template>("popup-update"));
        // The level comes from RemoteConfig, so the test follows the configured value instead of
        // repeating it.
        game.ComeHome(new() { isComplete = true, isReplay = replay, fakeLevelIndex = RemoteConfig.levelShowLuckySpin });
        game.Run(seconds: 1);
        Assert.Equal((opens, !opens), (PopupManager.PopupCurrent == PopupType.LuckySpin, game.Shows("next-level")));
    }

    [Fact]
    public void The_countdowns_go_on_while_the_game_is_closed_and_start_again_when_their_prize_is_taken()
    {
        using var game = TestGame.Home(Player(("spin-quantity", 0)));
        List<PopupType> asked = [];
        // Two minutes away leave just under 3 minutes of the chest's 5 and just under 11:58 of the
        // spin's 12 hours. The last digit is left open because some seconds pass during the start.
        Reopen(TimeSpan.FromMinutes(2));
        Assert.StartsWith("02:5", game.TextOf("btn-chest/Tmp-Btn"));
        Assert.StartsWith("11:57:5", game.TextOf("btn-spin/Tmp-Btn"));
        // The chest is still counting down, so this click must not open its popup.
        game.Click("btn-chest");
        Assert.Empty(asked);

        Reopen(TimeSpan.FromHours(12));
        Assert.Equal(("Chest", "SPIN"), (game.TextOf("btn-chest/Tmp-Btn"), game.TextOf("btn-spin/Tmp-Btn")));
        Assert.Equal(1, MainModel.spinQuatity);
        game.Tap(Key.Escape);       // a new day has brought its gift
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        game.Click("btn-chest");
        Assert.Equal([PopupType.Chest], asked);

        // Taking the prize and using the spin are what start the two countdowns afresh, back at 5
        // minutes and 12 hours.
        MainController.ClaimChestReward(1);
        MainController.UpdateSpin(-1);
        game.Run(seconds: 1.5);
        Assert.Equal(("04:59", "11:59:59"), (game.TextOf("btn-chest/Tmp-Btn"), game.TextOf("btn-spin/Tmp-Btn")));

        // Listening begins once the home screen is up, so requests made before that are not
        // recorded. It has to be set up after each restart; the single entry expected after two
        // calls shows that the earlier handler is gone.
        void Reopen(TimeSpan later)
        {
            game.Restart(later);
            game.AwaitScreen(SceneType.Home);
            MainController.openPopupEvent.Add((type, _) => asked.Add(type));
            game.RunFrames(1);
        }
    }

    [Fact]
    public void A_countdown_begun_under_a_clock_that_was_ahead_waits_no_longer_than_its_length()
    {
        // The start times are stored as seconds since the Unix epoch, here two hours later than
        // the game's own clock. Plain subtraction would make the chest wait 2 hours and 5 minutes.
        var ahead = $"{(new GameSetup().Date.AddHours(2) - DateTimeOffset.UnixEpoch).TotalSeconds}";
        using var game = TestGame.Home(Player(
            ("spin-quantity", 0), ("chest-start-time", ahead), ("lucky-spin-start-time", ahead)));
        game.Run(seconds: 1.5);
        Assert.StartsWith("04:5", game.TextOf("btn-chest/Tmp-Btn"));
        Assert.StartsWith("11:59:5", game.TextOf("btn-spin/Tmp-Btn"));

        // Five minutes later the chest is ready, so the wait really ran from the first visit and
        // did not start over on the second.
        game.Restart(TimeSpan.FromMinutes(5));
        game.AwaitScreen(SceneType.Home);
        game.RunFrames(1);
        Assert.Equal("Chest", game.TextOf("btn-chest/Tmp-Btn"));
    }

    /// <summary>
    /// The hours part appears only when it is needed and is not split into days: 172800 s is 48
    /// hours and reads 47:59:5x, while 299 s has minutes and seconds only.
    /// </summary>
    [Theory]
    [InlineData("chest", "7200", "01:59:5")]
    [InlineData("chest", "299", "04:5")]
    [InlineData("lucky-spin", "172800", "47:59:5")]
    public void A_countdown_shows_the_hours_it_has(string countdown, string length, string shown)
    {
        using var game = TestGame.Home(Player(("spin-quantity", 0), ($"{countdown}-countdown-time", length)));
        game.Run(seconds: 1.5);
        var text = game.TextOf($"btn-{(countdown == "chest" ? "chest" : "spin")}/Tmp-Btn");
        Assert.StartsWith(shown, text);
        // StartsWith alone would let extra characters through. The full text has 5 characters
        // without hours, and with hours one more than the prefix, such as 8 for the 7 of 01:59:5.
        Assert.Equal(shown.Length <= 5 ? 5 : shown.Length + 1, text.Length);
    }

    /// <summary>
    /// The comma is rewritten as a point, while a word, or a number far too large for a countdown,
    /// is replaced by the default of 300 s. Opening the home screen is enough to store the new
    /// text.
    /// </summary>
    [Theory]
    [InlineData("90,5", "90.5")]
    [InlineData("soon", "300")]
    [InlineData("1e300", "300")]
    public void A_stored_time_may_have_a_comma_and_counts_as_absent_when_unreadable(string stored, string rewritten)
    {
        using var game = TestGame.Home(Player(("chest-countdown-time", stored)));
        Assert.Equal(rewritten, Prefs.GetString("chest-countdown-time", ""));
    }

    [Fact]
    public void A_video_pays_for_a_heart_or_for_skipping_a_lost_level()
    {
        using var game = TestGame.Home(Player(("user-heart", 2)));
        // An empty result is a loss at level 0, which is why skipping leads to level 1.
        game.ComeHome(new());
        game.Click("more-hearts");
        game.WatchVideo();
        Assert.Equal(3, MainModel.totalHeart);
        game.Run(seconds: 3);
        game.Click("skip");
        game.WatchVideo();
        game.AwaitScreen(SceneType.Game);
        Assert.Equal(1, MainModel.gameInfo!.level);
    }

    [Fact]
    public void The_cheat_panel_refuses_a_bad_field_and_never_pays_for_the_last_level_again()
    {
        using var game = TestGame.Home(Player());
        game.ComeHome(new() { isComplete = true }, coins: 10);
        // Read after the 10 coins have been paid, so a second payment for the same result would
        // show up in every later comparison.
        var before = CoinController.coinTotal;
        game.Play("click corner-1\nclick corner-2\nclick corner-3");
        Fill("coins", "500");
        Fill("level", "7");
        // Coins and level are valid here, yet one bad field must keep the panel open and let none
        // of the values take effect.
        foreach (var bad in new[] { "", "-1" })
        {
            Fill("world", bad);
            game.Click("apply");
            Assert.Equal((true, before), (game.Shows("cheat"), CoinController.coinTotal));
        }

        Fill("world", "0");
        game.Click("apply");
        game.AwaitScreen(SceneType.Home);
        // Exactly the 500 entered are added and the 10 of the last level are not paid again. Level
        // 7 counts from zero and is shown as Level 8.
        Assert.Equal((before + 500, "Level 8"), (CoinController.coinTotal, game.TextOf("main-panel/level/text")));

        // Empties the field first, then clicks it so that it has the focus and receives the typed
        // text.
        void Fill(string field, string text)
        {
            game.FindObject($"fields/{field}")!.Get<TextField>()!.Text = "";
            game.Click($"fields/{field}");
            game.Type(text);
        }
    }
}
