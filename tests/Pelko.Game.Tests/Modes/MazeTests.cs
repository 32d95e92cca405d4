/*
 * Plays the maze mode on short strips of ground and checks what a win, a loss and a revival cost
 * or pay. ModeVisit starts each maze as the mode's first level; scripts then run the hero to the
 * tree house or into the spikes, or let the clock run out. The popup that follows is answered by
 * keys or clicks, and the test reads hearts, gems, progress and the time scale. Lose is the common
 * start for tests that begin with a death.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

public class MazeTests
{
    [Fact]
    public void A_won_maze_pays_one_heart_and_no_coins_and_leads_to_the_next()
    {
        using var game = ModeVisit.Start(ModeMazeController.SetPlay, ".P..ooo..............H.....");
        var hearts = MainModel.totalHeart;
        Assert.False(game.Shows("display/stars"));
        game.Play("hold right until won");
        game.AwaitPopup(PopupType.ModeMazeComplete);
        Assert.Matches("^COMPLETE CHALENGE IN [1-4]s$", game.TextOf("body/words"));
        // Enter is pressed twice, and Escape follows while the level is being left: neither may
        // open the pause or start the maze again.
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        game.Run(seconds: 0.4);
        game.Tap(Key.Escape);
        Assert.False(PopupManager.GotPopup, "A won maze should not be paused and restarted.");
        game.AwaitScreen(SceneType.Home);
        Assert.Equal((hearts + 1, 0), (MainModel.totalHeart, CoinController.coinTotal));
        // The maze has its own progress, which rises to 1, while the ordinary map stays at level
        // 0.
        Assert.Equal((1, 0), (ModeMazeController.MazeLevel, ConfigLoader.instance.mapLevel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_maze_is_left_by_choice_or_after_ten_seconds_and_costs_no_heart(bool givesUp)
    {
        using var game = Lose(".P..^....");
        var hearts = MainModel.totalHeart;
        Assert.Equal("(10)", game.TextOf("countdown/text"));
        if (givesUp)
            game.Click("body/leave");
        // Giving up has to work within 4 seconds, well before the countdown of 10 could have left
        // by itself.
        game.AwaitScreen(SceneType.Home, seconds: givesUp ? 4 : 14);
        Assert.Equal((hearts, 0, 1f), (MainModel.totalHeart, ModeMazeController.MazeLevel, Clock.TimeScale));
    }

    /// <summary>
    /// The click comes 0.9 seconds into the last second, so the countdown would run out during the
    /// video. The video has to win, or the player would be sent home after watching it.
    /// </summary>
    [Fact]
    public void A_video_begun_in_the_last_second_still_restarts_the_maze()
    {
        using var game = Lose(".P..^....");
        game.RunUntil(() => game.TextOf("countdown/text") == "(1)", seconds: 10);
        game.Run(seconds: 0.9);
        game.Click("body/revive");
        game.WatchVideo();
        game.AwaitScreen(SceneType.Game);
        Assert.Equal((PlayMode.Maze, 1f), (MainModel.PlayMode, Clock.TimeScale));
    }

    [Fact]
    public void After_the_time_has_run_out_a_gem_revives_at_the_checkpoint_with_a_full_clock()
    {
        using var game = ModeVisit.Start(ModeMazeController.SetPlay, ".P...C.............H.....", gems: 2);
        var limit = ConfigLoader.instance.worldsMaze[0].level.levelTime;
        // The hero passes the C at column 5 and then stands still, so it is the clock that ends
        // the maze.
        game.Play("walk to 108");
        game.AwaitPopup(PopupType.ModeMazeFail, seconds: limit + 8);
        Assert.Equal(0, UILevelTime.TimeCurrent);
        game.Tap(Key.Enter);
        game.Tap(Key.Enter);
        game.Run(seconds: 3);
        Assert.InRange(UILevelTime.TimeCurrent, limit - 3, limit);
        // Enter was pressed twice, but only one of the two gems may be spent.
        Assert.Equal(1, GemController.GemQuantity);
        game.Play("hold right until won");
    }

    /// <summary>
    /// The ground needs a deadly cell to the right of P. The popup is open and its countdown has
    /// begun when this returns.
    /// </summary>
    static TestGame Lose(string ground)
    {
        var game = ModeVisit.Start(ModeMazeController.SetPlay, ground);
        game.Play("hold right until deaths > 0");
        game.AwaitPopup(PopupType.ModeMazeFail);
        return game;
    }
}
