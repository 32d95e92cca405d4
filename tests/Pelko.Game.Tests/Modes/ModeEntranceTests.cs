/*
 * Checks the way from the home screen into the maze and run modes: when the button appears, which
 * of their levels are open, where the pointing hand shows and what an attempt costs. Each test
 * starts at home with the reached map level in the preferences, often with a mode's own next level
 * beside it, and clicks through the choice of modes. Both numbers matter, since the map level
 * opens the mode's levels in steps.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

public class ModeEntranceTests
{
    /// <summary>
    /// The cases lie on both sides of the limit: map level 9 is still too low, and 10 is enough.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_mode_button_appears_when_the_maze_opens(int reached, bool appears)
    {
        using var game = TestGame.Home(HomeVisit.Player(("map-level", reached)));
        Assert.Equal(appears, game.Shows("main-panel/modes"));
    }

    /// <summary>
    /// The next level counts from 0 and the labels from 1, so 2 is shown as 3. Maze level 2 is
    /// still locked at map level 19, and at 20 even level 3 is open. The run has other limits, and
    /// its level 4 is refused even at 30.
    /// </summary>
    [Theory]
    [InlineData("maze", 10, 1, "LEVEL BONUS 2", null)]
    [InlineData("maze", 19, 2, "LEVEL BONUS 3", "UNLOCK AT LEVEL 20")]
    [InlineData("maze", 20, 3, "LEVEL BONUS 4", null)]
    [InlineData("run", 12, 2, "LEVEL RUN 3", "UNLOCK AT LEVEL 13")]
    [InlineData("run", 30, 4, "LEVEL RUN 5", "Comming soon!")]
    public void Two_levels_open_for_every_ten(string mode, int reached, int next, string title, string? refusal)
    {
        using var game = TestGame.Home(HomeVisit.Player(("map-level", reached), ($"mode-{mode}-level", next)));
        game.Choose("main-panel/modes");
        Assert.Equal($"BONUS {next + 1}", game.TextOf($"{mode}/level/text"));
        game.Choose($"body/{mode}");
        Assert.Equal(title, game.TextOf($"popup-mode-{mode}/panel/title/text"));
        Assert.Equal(refusal is null, game.Shows("body/play"));
        // An open level has no locked text, so the lookup gives null, which equals the null
        // refusal.
        Assert.Equal(refusal, game.FindObject("locked/text")?.Get<Label>()!.Text);
    }

    [Fact]
    public void The_hand_points_until_the_choice_has_been_seen_and_again_at_the_next_step()
    {
        using var game = TestGame.Home(HomeVisit.Player(("map-level", 10)));
        Assert.True(game.Shows("modes/hand"));
        game.Choose("main-panel/modes");
        Assert.True(game.Shows("maze/hand") && game.Shows("run/hand"));
        game.Choose("popup-mode-choice/panel/close");
        game.Choose("main-panel/modes");
        Assert.False(game.Shows("maze/hand") || game.Shows("run/hand"));

        // Map level 13 opens new run levels, so the hand has something to point at again; the next
        // maze levels wait for 20.
        ConfigLoader.instance.CheatLevel(13, world: 0);
        Assert.True(ModeRunController.Progress.HandShow(save: false));
        Assert.False(ModeMazeController.Progress.HandShow(save: false));
    }

    /// <summary>
    /// Paying leaves no gems in both cases. The mode's saved level is 1, so starting its first
    /// level by mistake would show.
    /// </summary>
    [Theory]
    [InlineData("maze", PlayMode.Maze, 0)]
    [InlineData("maze", PlayMode.Maze, 1)]
    [InlineData("run", PlayMode.Run, 0)]
    [InlineData("run", PlayMode.Run, 1)]
    public void An_attempt_costs_a_gem_or_a_video(string name, PlayMode mode, int gems)
    {
        using var game = TestGame.Home(
            HomeVisit.Player(("map-level", 10), ($"mode-{name}-level", 1), ("gem-quantity", gems)));
        game.Choose("main-panel/modes");
        game.Choose($"body/{name}");
        game.Click("body/play");
        if (gems == 0)
            game.WatchVideo();
        game.AwaitScreen(SceneType.Game);
        Assert.Equal((mode, 1, 0), (MainModel.PlayMode, MainModel.gameInfo!.level, GemController.GemQuantity));
        Assert.False(PopupManager.GotPopup);
    }
}
