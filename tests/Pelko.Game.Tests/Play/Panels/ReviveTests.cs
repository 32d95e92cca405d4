/*
 * Lets the hero fall off a cliff and checks the ways back and the ways out. With a heart left he
 * returns by himself; without one the revive popup offers a gem, a video or a pet while a
 * countdown runs. Offered brings a test to that popup by way of Start, Fall and AwaitPopup, in
 * that order. The tests then compare position, gems, hearts and level progress with the values
 * they began with.
 */
namespace Pelko.Game.Tests.Play;

public sealed class ReviveTests
{
    const string Cliff = """
        .P..............
        ########......##
        """;

    /// <summary>
    /// The checkpoint stands three tiles right of the hero and on his way to the gap, so running
    /// into the fall always passes it.
    /// </summary>
    const string CliffWithCheckpoint = """
        .P..C...........
        ########......##
        """;

    [Theory]
    [InlineData(true, 2, 0)]
    [InlineData(false, 2, 0)]
    [InlineData(true, 0, 2)]
    [InlineData(false, 0, 2)]
    [InlineData(true, 0, 0)]
    public void A_heart_a_gem_or_a_video_brings_the_hero_back_to_the_checkpoint_or_the_start(
        bool checkpoint, int hearts, int gems)
    {
        using var game = Start(checkpoint ? CliffWithCheckpoint : Cliff, hearts, gems);
        var start = game.Hero.Position.X;
        Fall(game);
        // With a heart left no popup is awaited: the heart is spent without asking.
        if (hearts == 0)
        {
            AwaitPopup(game);
            Assert.NotNull(game.FindObject(gems > 0 ? "revive/face/gem" : "revive/face/video"));
            game.Tap(Key.Enter);
            if (gems == 0)
                game.WatchVideo();
            // Two late presses after the payment: Enter must not pay a second time and Escape must
            // not give up the revival.
            game.Tap(Key.Enter);
            game.Tap(Key.Escape);
        }
        game.RunUntil(() => game.Find<ObjPlayerController>() is { Dead: false }, seconds: 8);
        game.Run(seconds: 2);

        // The checkpoint is three tiles from the start, which gives the offset of 3.
        Assert.Equal(start + (checkpoint ? 3 : 0), game.Hero.Position.X, tolerance: 0.6f);
        Assert.Equal(Math.Max(0, hearts - 1), MainModel.totalHeart);
        Assert.Equal(Math.Max(0, gems - 1), GemController.GemQuantity);
        // The level time begins afresh with the revival, so it holds at most about the two seconds
        // just run.
        Assert.InRange(UILevelTime.TimePassed, 0, 2);
        var back = game.Hero.Position.X;
        // Moving again shows that control came back along with the hero.
        game.Hold(Key.Right, seconds: 0.3);
        Assert.True(game.Hero.Position.X > back + 0.5f);
    }

    [Fact]
    public void Giving_up_fails_the_level_and_a_late_press_costs_nothing()
    {
        using var game = Offered(gems: 1);
        var panel = game.Find<PanelRivive>()!;
        game.Tap(Key.Escape);
        // Called directly, because after Escape the button itself may no longer be clickable. The
        // gem must still be there at the end.
        panel.RiviveOnclick();
        game.AwaitScreen(SceneType.Home);
        Assert.Equal((1, 1f, 0), (GemController.GemQuantity, Clock.TimeScale, ConfigLoader.instance.mapLevel));
    }

    [Fact]
    public void The_offer_counts_down_from_ten_even_when_no_video_comes_and_then_fails_the_level()
    {
        using var game = Offered(setup: new() { Settings = new() { RewardedVideos = false } });
        game.Click("body/revive");
        for (var left = 10; left > 0; left--)
        {
            // AwaitPopup has used up part of the first second, so each reading falls inside its
            // number and not on the change to the next.
            Assert.Equal($"({left})", Count(game));
            game.Run(seconds: 1);
        }
        Assert.True(GameController.IsLeaving);
        game.AwaitScreen(SceneType.Home);
    }

    [Theory]
    [InlineData(CliffWithCheckpoint, "3,0", true)]
    [InlineData(CliffWithCheckpoint, "10", false)]
    [InlineData(Cliff, "0", false)]
    public void A_pet_is_offered_only_in_its_levels_and_after_a_checkpoint(string level, string levels, bool offered)
    {
        // The list holds whole level numbers and the played level is 0: "3,0" contains it, while
        // "10" does not, although it has the digit. The last case names the level but has no
        // checkpoint.
        using var game = Offered(level, setup: WithDinoIn(levels));
        Assert.Equal(offered, game.FindObject("with-pet") is not null);
    }

    [Fact]
    public void The_count_holds_under_the_pet_panel_and_its_warning()
    {
        using var game = Offered(CliffWithCheckpoint, setup: WithDinoIn("0"));
        game.Click("with-pet");
        PetReviveController.SetReviveClicked();
        // Closing the pets brings up the warning, staying returns to the pets, and leaving the
        // second warning returns to the offer. That is 20 seconds in all, twice the whole count,
        // yet it must not move.
        foreach (var button in new[] { "pets/panel/close", "warning/stay", "pets/panel/close", "warning/leave" })
        {
            game.Run(seconds: 5);
            Assert.Equal("(10)", Count(game));
            game.Click(button);
        }
        game.Run(seconds: 0.5);
        Assert.Equal("(9)", Count(game));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void Paying_for_a_pet_brings_the_hero_back_riding_it(int required, int presses)
    {
        using var game = Offered(CliffWithCheckpoint, gems: 5, WithDinoIn("0"));
        // Set before the pet panel is opened, so that the panel finds the changed number.
        ConfigLoader.instance.GetPlayedLevel(MainModel.gameInfo!).petReviveAds = required;
        game.Click("with-pet");
        game.Run(seconds: 0.5);
        Assert.Null(game.FindObject("whale/offer"));
        // Each press costs one gem. A requirement of 0 still takes one press, leaving 4 of 5 gems,
        // and a requirement of 3 leaves 2.
        for (var press = 0; press < presses; press++)
            game.Click("dino/offer");
        // Waits until the pet is steered and not merely present, so the hero is really riding it.
        game.RunUntil(() => game.Hero.Pet is ObjPetDino { IsSteered: true }, seconds: 5);
        Assert.Equal(5 - presses, GemController.GemQuantity);
    }

    static GameSetup WithDinoIn(string levels) => new() { Remote = new() { ["LEVEL_PET_REVIVE_DINO"] = levels } };

    static string Count(TestGame game) => game.FindObject("countdown/text")!.Get<Label>()!.Text;

    /// <summary>
    /// Prefs are replaced as a whole, so any in the given setup are lost; its other settings are
    /// kept.
    /// </summary>
    static TestGame Start(string level, int hearts, int gems, GameSetup? setup = null) => Yard.Start(
        level, (setup ?? new()) with { Prefs = $$"""{ "user-heart": {{hearts}}, "gem-quantity": {{gems}} }""" });

    static TestGame Offered(string level = Cliff, int gems = 0, GameSetup? setup = null)
    {
        var game = Start(level, hearts: 0, gems, setup);
        Fall(game);
        AwaitPopup(game);
        return game;
    }

    /// <summary>
    /// Right is released only after the death, and it has to be, or the revived hero would run
    /// straight back to the gap.
    /// </summary>
    static void Fall(TestGame game)
    {
        game.Press(Key.Right);
        game.RunUntil(() => game.Hero.Dead, seconds: 6);
        game.Release(Key.Right);
    }

    /// <summary>
    /// The popup is current before its panel is ready for input, hence the extra 0.4 seconds.
    /// </summary>
    static void AwaitPopup(TestGame game)
    {
        game.RunUntil(() => PopupManager.PopupCurrent == PopupType.Revive, seconds: 5);
        game.Run(seconds: 0.4);
    }
}
