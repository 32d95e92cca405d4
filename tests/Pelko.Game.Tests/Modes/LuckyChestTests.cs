/*
 * Plays the game of three chests, in which a hero strikes one chest and may then buy the others
 * for a gem or a video. Shuffle starts the level and brings the hero to the point where the chests
 * stand ready; a test notes the wealth, strikes a chest by key or click, waits with AwaitOffer and
 * answers the offer. AssertPaid then compares the wealth with the old one plus the prizes of the
 * given chests, and walks on to show that the level is free again. The wealth must be read before
 * the strike, since the check works on the difference.
 */
namespace Pelko.Game.Tests.Modes;

public sealed class LuckyChestTests
{
    const string Level = """
        area: meadow
        sections:
          - name: fair
            grid: |
              ..P.....................
              ########################
            objects:
              - { template: lucky-chests, at: [4, 1] }
        """;

    /// <summary>
    /// The seeds vary the shuffle, while the three places stay the same. The prize is therefore
    /// read from the chest that stands at the chosen place, and not assumed from the seed.
    /// </summary>
    [Theory]
    [InlineData(1, 107.5f)]
    [InlineData(2, 111)]
    [InlineData(3, 114.5f)]
    public void Keys_alone_pick_a_chest_and_keep_its_prize(int seed, float place)
    {
        using var game = Shuffle(new() { Seed = seed });
        var chests = game.FindAll<ObjLuckyChestItem>();
        Assert.Equal([107.5f, 111, 114.5f], chests.Select(chest => chest.Position.X).Order());
        // In order of kind, coins and the heart come last. The lowest is left out because it may
        // be an item from any of the collections.
        Assert.Equal([LuckyChestPrize.Coin, LuckyChestPrize.Heart], chests.Select(c => c.ChestIndex).Order().Skip(1));
        var picked = chests.Single(chest => chest.Position.X == place);
        var before = Wealth();

        // The script needs a point in the number; under a culture with decimal commas plain
        // formatting would write 107,5.
        game.Play(FormattableString.Invariant($"walk to {place}"));
        game.Run(seconds: 0.5);
        game.Tap(Key.Enter);
        AwaitOffer(game);
        game.Tap(Key.Escape);
        AssertPaid(game, before, picked);
    }

    /// <summary>
    /// The second click comes while the first strike is under way and must be ignored, so only the
    /// middle entry is opened.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_click_strikes_one_chest_and_a_gem_or_a_video_buys_all(int gems)
    {
        using var game = Shuffle();
        // SetAdd takes a difference: with 3 gems in hand and 1 wanted it adds -2.
        GemController.SetAdd(gems - GemController.GemQuantity);
        var chests = game.FindAll<ObjLuckyChestItem>();
        var before = Wealth();
        Click(game, chests[1]);
        Click(game, chests[0]);
        Assert.Equal([false, true, false], chests.Select(chest => chest.IsOpened));

        AwaitOffer(game);
        game.Tap(Key.Enter);
        if (gems == 0)
            game.WatchVideo();
        AssertPaid(game, before, [.. chests]);
        Assert.Equal(0, GemController.GemQuantity);
    }

    /// <summary>
    /// Another popup opens between the strike and the offer, so the offer has to wait in the queue.
    /// The five seconds are longer than the four in which AwaitOffer expects it, so it falls due
    /// while the other popup is still open.
    /// </summary>
    [Fact]
    public void A_popup_that_had_to_queue_still_finds_its_game()
    {
        using var game = Shuffle();
        var picked = game.Find<ObjLuckyChestItem>()!;
        var before = Wealth();
        Click(game, picked);
        MainController.OpenPopup(PopupType.Collection);
        game.Run(seconds: 5);
        MainController.ClosePopup(PopupType.Collection);
        AwaitOffer(game);
        game.Click("keep-one");
        AssertPaid(game, before, picked);
    }

    /// <summary>
    /// The hammer button shows that the hero could strike at 111. Once he has walked on and the
    /// jump button is back, Enter must no longer strike anything.
    /// </summary>
    [Fact]
    public void A_hero_may_walk_on_without_striking_a_chest()
    {
        using var game = Shuffle();
        game.Play("""
            walk to 111
            wait until shown normal/hammer
            walk to 120
            wait until shown run/jump
            tap enter
            """);
        Assert.False(game.Find<LuckyChestModeController>()!.ChestFinish);
    }

    /// <summary>
    /// Jumps at 104.5 until the field appears, then waits seven seconds, so that callers find the
    /// chests at their final places. The hero is left at 105.7, short of the first chest at 107.5.
    /// </summary>
    static TestGame Shuffle(GameSetup? setup = null)
    {
        var game = Yard.Start(Level, setup);
        game.Play("""
            walk to 104.5
            jump to 104.5
            walk to 105.7
            hold space for 0.4
            steer to 104.5
            wait until shown field
            walk to 105.7
            wait 7
            """);
        return game;
    }

    /// <summary>
    /// Aims one unit above the chest's own position. The point goes through the main camera, so the
    /// chest has to be in view.
    /// </summary>
    static void Click(TestGame game, ObjLuckyChestItem chest) =>
        game.Click(Camera.Main!.WorldToScreen(chest.Position + Vector2.Up));

    /// <summary>
    /// The popup becomes current before it can be answered, hence the further wait of 2.5 seconds.
    /// </summary>
    static void AwaitOffer(TestGame game)
    {
        game.RunUntil(() => PopupManager.PopupCurrent == PopupType.LuckyChest, seconds: 4);
        game.Play("wait until not control within 1");
        game.Run(seconds: 2.5);
    }

    /// <summary>How much of each kind of prize the player has.</summary>
    static int[] Wealth() =>
    [
        .. CollectionController.All.Select(set => set.Owned.Sum()),
        CoinController.coinInGameCurrent, HeartController.HeartInGame,
    ];

    /// <summary>
    /// Changes the array that it is given. The chests have left the game by now, but the test still
    /// holds them and can read their prizes.
    /// </summary>
    static void AssertPaid(TestGame game, int[] expected, params ObjLuckyChestItem[] chests)
    {
        game.Run(seconds: 2.5);
        foreach (var chest in chests)
            expected[(int)chest.ChestIndex] += chest.ChestRewardID;
        Assert.Equal(expected, Wealth());
        Assert.Empty(game.FindAll<ObjLuckyChestItem>());
        game.Play("""
            walk to 118
            wait until shown run/jump
            tap escape
            wait until paused within 1
            """);
    }
}
