/*
 * Boots the whole game under different remote values, stored preferences and content, and checks
 * which screen appears, what is logged and which settings survive. A test describes its conditions
 * in a GameSetup, runs the game until loading has got far enough, then reads static state such as
 * RemoteConfig. Errors left in the log fail a test when the game is disposed, so tests that
 * provoke them assert them and then remove them.
 */
namespace Pelko.Game.Tests.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(true, SceneType.Game)]
    [InlineData(false, SceneType.Home)]
    public void The_bar_leads_through_the_curtain_to_the_first_screen(bool playFirst, SceneType screen)
    {
        var recorder = new EventRecorder();
        // The recorder has to join through the setup, because LOADING_START is sent while the game
        // boots and would be missed by one added afterwards.
        using var game = TestGame.Boot(new() { Remote = { ["FORCE_PLAY_BEGIN"] = playFirst }, ChangeServices = recorder.Join });
        Assert.NotNull(game.Find<LoadingScene>());

        game.AwaitScreen(screen);

        Assert.Null(game.Find<LoadingScene>());
        Assert.Equal((playFirst, !playFirst), (game.Find<GamePlayScene>() is not null, game.Find<MainScene>() is not null));
        Assert.Equal(["LOADING_START", "REMOTE_LOAD_SUCCESS", "LOADING_FINISH"], recorder.Events.Take(3));
        Assert.Equal((false, 0), (RemoteConfig.showNoInternet, RemoteConfig.LevelShowHomeButton));
    }

    /// <summary>
    /// The frames between let the second request arrive at different stages of the first switch,
    /// from the same frame to three frames into it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_switch_that_cancels_another_leaves_one_screen(int framesBetween)
    {
        using var game = TestGame.Home();
        MainController.OpenScene(SceneType.Game);
        game.RunFrames(framesBetween);
        MainController.OpenScene(SceneType.Home);
        game.Run(seconds: 1);

        // Single fails on a leftover or doubled screen, and the Get on a single screen of the
        // wrong kind.
        Assert.NotNull(Assert.Single(game.Find<GameSceneManager>()!.Owner.Children).Get<MainScene>());
    }

    [Theory]
    [InlineData(nameof(TextDocument), "store-catalogue", "store catalogue")]
    [InlineData(nameof(GameConfigObject), "catalogue", "level catalogue")]
    public void A_catalogue_that_cannot_load_is_named_on_screen(string kind, string key, string name)
    {
        // An empty map replaces the shipped document under the same kind and key, so the entry is
        // found but has nothing to load from.
        using var game = TestGame.Boot(new() { Content = ContentLibrary.Shipped.With((kind, key, DataNode.Map([]))) });
        AssertFailureShown(game, name);
    }

    [Fact]
    public void A_screen_that_cannot_load_is_named_on_screen()
    {
        using var game = TestGame.Home();
        // The home screen has to be up first: the bad reference is set on the live scene manager
        // and is met only when PlayGame opens the game screen.
        game.Find<GameSceneManager>()!.Override("game", new AssetRef<Template>("missing"));
        MainController.PlayGame(0, 0, PlayMode.Normal);
        AssertFailureShown(game, "game screen");
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("https://example.org/level")]
    public void A_test_level_that_is_not_packaged_gives_way_to_the_catalogue(string path)
    {
        // LEVEL_TEST_LIST names a further key, and that key's value says which level to play in
        // place of meadow-1.
        using var game = TestGame.Boot(new()
        {
            Remote = { ["LEVEL_TEST_LIST"] = "LEVEL_TEST_meadow-1", ["LEVEL_TEST_meadow-1"] = path },
        });
        game.AwaitScreen(SceneType.Game);

        Assert.NotNull(game.FindObject("level-meadow-1"));
        Assert.Contains(game.Messages.Concat(game.Errors), line => line.Contains(path));
        // The refusal may be logged as an error, which would fail the test on disposal; only lines
        // naming this path are removed, so other errors still count.
        game.Errors.RemoveAll(line => line.Contains(path));
    }

    [Fact]
    public void A_remote_value_is_kept_for_the_next_launch_unless_it_is_a_mini_game_time()
    {
        // The game reads this same dictionary again at the restart, so clearing it below imitates
        // a launch that receives no remote values.
        Dictionary<string, object> remote = new() { ["PRICE_BULLET"] = 7, ["TIME_MONKEY_PUNCH_MODE"] = 9 };
        using var game = TestGame.Boot(new() { Remote = remote });
        game.Run(seconds: 0.2);
        Assert.Equal((7, 9), (RemoteConfig.PrizeBullet, RemoteConfig.timeMonkeyPunchMax));

        remote.Clear();
        game.Restart();
        game.Run(seconds: 0.2);
        // 7 comes from the stored preferences, while the mini-game time was not stored and falls
        // back to its default of 60.
        Assert.Equal((7, 60), (RemoteConfig.PrizeBullet, RemoteConfig.timeMonkeyPunchMax));
    }

    [Fact]
    public void A_price_or_reward_below_nothing_is_refused_and_the_last_good_value_kept()
    {
        Dictionary<string, object> remote = new() { ["PRICE_BULLET"] = 7, ["CHEST_REWARD"] = -500 };
        using var game = TestGame.Boot(new() { Remote = remote });
        game.Run(seconds: 0.2);
        // The refusal is per key: -500 leaves the chest reward at its default of 1000, while the
        // price of 7 from the same fetch is taken.
        Assert.Equal((7, 1000), (RemoteConfig.PrizeBullet, RemoteConfig.chestReward));
        Assert.Contains(game.Messages, line => line.Contains("CHEST_REWARD = -500 is below 0; 1000 is kept."));

        remote["PRICE_BULLET"] = -150;
        game.Restart();
        game.Run(seconds: 0.2);
        // The value kept is the 7 stored by the first launch, not the built-in default of 150.
        Assert.Equal(7, RemoteConfig.PrizeBullet);
    }

    /// <summary>
    /// Each row gives a value outside the key's range, the words the log uses for the broken bound,
    /// and the default that stays. The limits differ by key: 1000001 is just over a limit of
    /// 1000000, and 1001 just over one of 1000.
    /// </summary>
    [Theory]
    [InlineData("CHEST_REWARD", int.MaxValue, "above 1000000", 1000)]
    [InlineData("PRICE_BULLET", 1_000_001, "above 1000000", 150)]
    [InlineData("LEVEL_SHOW_LUCKY_SPIN", -1, "below 0", 5)]
    [InlineData("NOT_BACK_TO_MAIN", int.MaxValue, "above 10000", 2)]
    [InlineData("SHOW_HOME_BUTTON", -7, "below 0", 2)]
    [InlineData("AD_TO_COLLECT_COMBO", 1_001, "above 1000", 4)]
    public void A_remote_number_out_of_its_range_is_refused_by_key_and_value(
        string key, int value, string bound, int kept)
    {
        using var game = TestGame.Boot(new() { Remote = { [key] = value } });
        game.Run(seconds: 0.2);
        Assert.Contains(game.Messages, line => line.Contains($"{key} = {value} is {bound}; {kept} is kept."));
        // The stored preference is read as well, since a refused number that reached it would come
        // back at the next launch.
        Assert.Equal(kept, Prefs.GetInt(key));
    }

    [Fact]
    public void A_remote_text_longer_than_any_list_of_levels_is_refused_and_never_cached()
    {
        // The numbers 0 to 9999 have 38890 digits and 9999 commas between them, which makes a text
        // of 48889 characters.
        var huge = string.Join(',', Enumerable.Range(0, 10_000));
        using var game = TestGame.Boot(new()
        {
            Remote = { ["LEVEL_SHOW_OFFER"] = huge },
            Prefs = $$"""{ "LEVEL_PET_REVIVE_WHALE": "{{huge}}" }""",
        });
        game.Run(seconds: 0.2);

        // The two settings cover both ways in: one text arrives from remote, the other already
        // lies in the stored preferences.
        Assert.Equal(("", ""), (RemoteConfig.LevelShowItemOfferInGame, RemoteConfig.LevelPetReviveWhale));
        Assert.DoesNotContain(huge, game.PrefsJson);
        Assert.Contains(game.Messages, line => line.Contains($"LEVEL_SHOW_OFFER is a text of {huge.Length} characters"));
    }

    /// <summary>
    /// A failure has to reach both the player, as a label with exactly this text, and the error
    /// log. The log is then cleared, or disposing the game would fail the test.
    /// </summary>
    static void AssertFailureShown(TestGame game, string name)
    {
        game.Run(seconds: 1);
        var message = $"The {name} could not be loaded.";
        Assert.Contains(game.FindAll<Label>(), label => label.Text == message);
        Assert.Contains(message, game.Errors);
        game.Errors.Clear();
    }
}
