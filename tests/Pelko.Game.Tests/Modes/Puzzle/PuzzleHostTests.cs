/*
 * Checks what surrounds the boards: the sign that opens them, the buttons for back, skip, replay
 * and hint, the payments in coins, gems or videos, and the return to the level. Tests start from
 * Garden.AtSign when the opening itself matters and from Garden.AtBoard otherwise. Those that
 * leave the puzzle finish with AssertBackInLevel. Coins and gems live in static controllers, so
 * tests set them by adding the difference to the wanted amount, or compare them with an earlier
 * reading.
 */
namespace Pelko.Game.Tests.Modes;

public class PuzzleHostTests
{
    [Fact]
    public void A_running_hero_is_held_where_he_was_until_the_back_button()
    {
        using var game = Garden.AtSign();
        game.Press(Key.Right);
        game.Run(0.3);
        // Jump and Enter come together while Right is still down, so the hero is in motion when
        // the sign takes over.
        game.Tap(Key.Space, Key.Enter);
        game.RunFrames(3);
        // Noted three frames after the press. Right stays down while the board loads, so any drift
        // in that time would show in the distance below.
        var held = game.Seen.Position;
        game.AwaitBoard(1);
        game.Release(Key.Right);
        Assert.True(Vector2.Distance(held, game.Seen.Position) < 0.01f);
        Assert.True(LevelTimeController.Pause);

        game.Click("puzzle/buttons/back");
        game.AssertBackInLevel();
        // Once used and left, the sign is gone from the level.
        Assert.Null(game.Find<ObjMiniGamePress>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_paid_sign_takes_a_gem_or_else_a_video(int gems)
    {
        EventRecorder recorder = new();
        using var game = Garden.AtSign("{ free: false }", new() { ChangeServices = recorder.Join });
        // SetAdd changes the amount by a difference. With 3 gems held and 1 wanted it adds -2.
        GemController.SetAdd(gems - GemController.GemQuantity);
        game.Tap(Key.Enter);
        if (gems == 0)
            game.WatchVideo();
        game.AwaitBoard(1);
        Assert.Equal(0, GemController.GemQuantity);
        // The event belongs to the video alone: it must be there without gems and must be missing
        // when a gem paid.
        Assert.Equal(gems == 0, recorder.Events.Contains("WATCH_AD_PLAY_FLD"));
    }

    [Fact]
    public void A_sign_whose_video_was_broken_off_can_be_pressed_again()
    {
        using var game = Garden.AtSign("{ free: false }");
        GemController.SetAdd(-GemController.GemQuantity);
        game.Tap(Key.Enter);
        game.Run(0.5);
        game.Tap(Key.Escape);
        game.Run(2);
        Assert.Null(game.Find<ObjectGameToilet>());

        // The gem lets the second press open the board without another video.
        GemController.SetAdd(1);
        game.Tap(Key.Enter);
        game.AwaitBoard(1);
    }

    [Fact]
    public void Hasty_clicks_skip_one_board_and_a_replay_loads_it_afresh()
    {
        using var game = Garden.AtBoard(1);
        game.Click("puzzle/buttons/skip");
        // This click comes before board 2 has loaded. Were it counted, board 3 would open and the
        // wait for board 2 would fail.
        game.Click("puzzle/buttons/skip");
        game.AwaitBoard(2);
        var board = Assert.Single(game.FindAll<FLDBoardManager>());

        game.Click("puzzle/buttons/replay");
        // The replayed board has the same name as the old one, so AwaitBoard(2) could be met by
        // the board about to go. Waiting for the old object to vanish first rules that out.
        game.RunUntil(() => !board.Exists(), seconds: 2);
        game.AwaitBoard(2);
        Assert.Single(game.FindAll<FLDBoardManager>());
    }

    [Fact]
    public void A_video_buys_a_hint_that_goes_when_a_stroke_begins()
    {
        using var game = Garden.AtBoard(2);
        Assert.Null(game.Find<FLDObjectHint>());
        game.Click("puzzle/buttons/hint");
        game.WatchVideo();
        game.Run(0.5);
        Assert.InRange(game.FindObject("hint/hand")!.Position.X, -14, 14);
        // A short stroke that reaches no toilet is enough, since the hint goes when drawing begins
        // and not when a line is finished.
        game.Draw(-15, 6, -10, 6);
        Assert.Null(game.Find<FLDObjectHint>());
    }

    [Fact]
    public void A_doubled_prize_outlasts_the_winning_of_the_level()
    {
        using var game = Garden.AtBoard(1);
        var total = CoinController.coinTotal;
        game.Solve(1);
        game.Click("body/double");
        game.WatchVideo();
        game.AwaitBoard(2);
        // The doubling puts its 10 straight into the total. The call below adds 20 more, which
        // makes 30.
        Assert.Equal(total + 10, CoinController.coinTotal);

        // The purse joins the total, and what the level paid is paid once more.
        CoinController.SetInHomeComplete(bonus: false);
        Assert.Equal(total + 30, CoinController.coinTotal);
    }

    [Fact]
    public void A_lost_board_is_retried_for_coins_a_gem_or_a_video_or_else_left()
    {
        using var game = Garden.AtBoard(3);
        // With 999 coins one retry costs 500 and leaves 499, too few for a second, so the coin
        // button must be gone. The one gem pays for the next retry, and after that only the video
        // is left.
        CoinController.SetInGameAdd(999 - CoinController.coinInGameCurrent);
        GemController.SetAdd(1 - GemController.GemQuantity);

        Lose(game);
        game.Click("retry-coins");
        Lose(game);
        Assert.Equal(499, CoinController.coinInGameCurrent);
        Assert.Null(UiPointer.Locate("retry-coins"));
        game.Click("body/retry");
        Lose(game);
        Assert.Equal(0, GemController.GemQuantity);
        game.Click("body/retry");
        game.WatchVideo();
        Lose(game);
        game.Click("panel/close");
        game.AssertBackInLevel();
    }

    [Fact]
    public void A_popup_that_comes_as_the_board_is_left_goes_with_it()
    {
        using var game = Garden.AtBoard(1);
        game.Draw(-14, -3, -4, 6, 4, 6, 14, -3);
        // Four seconds bring the walk close to its win, so that the popup arrives after the click
        // on back.
        game.Run(4);
        game.Click("puzzle/buttons/back");
        game.AwaitPopup(PopupType.FLDWin);
        game.AssertBackInLevel();
    }

    [Theory]
    [InlineData("puzzle-3", 3)]
    [InlineData("no-such-board", 1)]
    public void A_remote_stand_in_for_a_board_is_played_if_it_exists(string standIn, int played)
    {
        using var game = Garden.AtSign();
        RemoteConfig.testLevels["puzzle-1"] = standIn;
        game.Tap(Key.Enter);
        game.AwaitBoard(played);
    }

    [Fact]
    public void A_board_that_cannot_be_loaded_gives_the_level_back()
    {
        using var game = Garden.AtSign();
        game.Tap(Key.Enter);
        // The list is replaced after the sign is pressed but before a board is loaded, so the host
        // is already open when loading fails.
        game.Find<ObjectGameToilet>()!.Override("levels", new[] { "no-such-board" });
        game.Run(1);
        game.AssertBackInLevel();
    }

    [Fact]
    public void A_level_restarted_in_the_middle_of_a_walk_begins_as_usual()
    {
        // The 4:3 window puts the camera size checked in AssertBackInLevel to the test in another
        // shape of window.
        using var game = Garden.AtBoard(1, new() { WindowSize = new(960, 720) });
        game.Draw(-14, -3, -4, 6, 4, 6, 14, -3);
        game.Tap(Key.Escape);
        game.AwaitPopup(PopupType.Pause);
        game.Click("restart");
        game.AwaitScreen(SceneType.Game);
        Assert.Null(game.FindObject("audio_run"));
        game.AssertBackInLevel();
    }

    /// <summary>
    /// Draws the one stroke that ends at the shut gate of board 3. It waits for the board first, so
    /// it can directly follow any click that retries.
    /// </summary>
    static void Lose(TestGame game)
    {
        game.AwaitBoard(3);
        game.Draw(-17, -7, 0, -3, 9, -3, 16, 4);
        game.AwaitPopup(PopupType.FLDLose);
    }
}
