/*
 * Plays the boards with mouse strokes and checks which lines stay, what ends a walk and what a win
 * pays. Tests open a board through Garden.AtBoard, draw in board coordinates, and then either
 * count lines with LinesOn or run the game until a popup or an effect appears. A walk starts by
 * itself once the needed lines are drawn, so the tests have no start step.
 */
namespace Pelko.Game.Tests.Modes;

public class PuzzleBoardTests
{
    [Fact]
    public void Every_board_is_won_with_the_mouse_and_the_last_leads_back_to_the_level()
    {
        using var game = Garden.AtBoard(1);
        var purse = CoinController.coinInGameCurrent;
        int[] prizes = [10, 20, 30, 40, 60, 100];
        for (var board = 1; board <= prizes.Length; board++)
        {
            // Board 1 is open from AtBoard, and the later ones are opened by the click on next at
            // the end of the round before.
            game.AwaitBoard(board);
            Assert.Equal("music_puzzle", game.Music);
            game.Solve(board);
            Assert.Equal($"{prizes[board - 1]}", game.FindObject("prize/coins")!.Get<Label>()!.Text);
            game.Click("body/next");
        }
        // The six prizes add up to 260. The purse is compared with its value before the first
        // board, so coins it held at the start do not matter.
        Assert.Equal(purse + prizes.Sum(), CoinController.coinInGameCurrent);
        game.AssertBackInLevel();
    }

    /// <summary>
    /// The points are x, y pairs, and the last number is how many lines remain. In the second case
    /// the stroke runs to (2, -3), turns back and goes round by (-4, 6) and (4, 6), and it still
    /// counts as one line.
    /// </summary>
    [Theory]
    [InlineData("through a hedge", 1, new float[] { -14, -3, 14, -3 }, 0)]
    [InlineData("back from a hedge and round it", 1, new float[] { -14, -3, 2, -3, -4, 6, 4, 6, 14, -3 }, 1)]
    [InlineData("from nobody", 1, new float[] { 8, 0, 14, -3 }, 0)]
    [InlineData("to nowhere", 1, new float[] { -14, -3, -4, 6 }, 0)]
    [InlineData("to the other kind's toilet", 2, new float[] { -15, 6, 15, 6 }, 0)]
    public void Only_a_clear_stroke_to_a_fitting_toilet_stays(string stroke, int board, float[] points, int lines)
    {
        using var game = Garden.AtBoard(board);
        game.Draw(points);
        Assert.True(lines == LinesOn(game), stroke);
    }

    [Fact]
    public void A_toilet_takes_one_line_and_nobody_walks_until_all_have_one()
    {
        using var game = Garden.AtBoard(4);
        game.Draw(-17, 5, -3, 0, 4, 0, 17, 5);
        // This stroke starts at another figure but ends at (17, 5), where the first line ended, so
        // it must not stay. One figure is then without a line, and the boy still stands at (-17,
        // 5) a second later.
        game.Draw(-17, -6, -3, 0, 4, 0, 17, 5);
        game.Run(1);
        Assert.Equal(1, LinesOn(game));
        Assert.Equal(new(-17, 5), game.FindObject("boy")!.Position);
    }

    /// <summary>
    /// The last number is the x at which the accident shows. An empty second stroke means that the
    /// first alone sets the walk going.
    /// </summary>
    [Theory]
    [InlineData("each other", 2, new float[] { -15, 6, 15, -7 }, new float[] { -15, -7, 15, 6 }, 0)]
    [InlineData("a bramble", 3, new float[] { -17, -7, -17, 8, 0, -3, 9, -3, 16, 4 }, new float[0], -17)]
    [InlineData("a shut gate", 3, new float[] { -17, -7, 0, -3, 9, -3, 16, 4 }, new float[0], 3.5)]
    [InlineData("a goose", 5, new float[] { 17, 7, 4, 11, -4, 10, -17, 2, -17, -7 },
        new float[] { -17, 7, -20, -3, -7, -0.5f, 7, -0.5f, 17, -7 }, 4)]
    [InlineData("a cart", 4, new float[] { -17, 5, -3, 0, 4, 0, 17, 5 },
        new float[] { -17, -6, -5, -12, -5, 14, -5, -12, -5, 14, -5, 0, 4, 0, 17, -6 }, -5)]
    public void Running_into_something_loses_the_board(string what, int board, float[] first, float[] second, float x)
    {
        using var game = Garden.AtBoard(board);
        game.Draw(first);
        if (second.Length > 0)
            game.Draw(second);
        game.RunUntil(() => game.FindObject("effects")!.Children.Count > 0, seconds: 5);
        // The effect may lie less than 3 units to either side, so a shut gate at 3.5 accepts 0.5
        // to 6.5.
        Assert.True(Math.Abs(game.FindObject("effects")!.Children[0].Position.X - x) < 3, what);
        game.Run(0.2);
        game.AwaitPopup(PopupType.FLDLose);
        // The smoke and the running sound must be gone by the time the popup shows, and a lost
        // board earns no coins.
        Assert.Null(game.Find<FLDEffectSmoke>());
        Assert.Null(game.FindObject("audio_run"));
        Assert.Equal(0, FLDMainModel.levelResult.coin);
    }

    [Theory]
    [InlineData("board-bramble")]
    [InlineData("board-girl")]
    public void A_won_board_ignores_an_accident_or_a_fight(string intruder)
    {
        using var game = Garden.AtBoard(1);
        game.Draw(-14, -3, -4, 6, 4, 6, 14, -3);
        game.RunUntil(() => game.FindObject("confetti") is not null, seconds: 4);
        // The intruder appears right on the boy once the confetti shows the win, so only the win
        // itself can keep him from losing.
        game.Spawn(intruder, game.FindObject("boy")!.Position);
        game.AwaitPopup(PopupType.FLDWin);
        Assert.Equal(FLDObjectPlayer.ANIM_MATCH, game.FindObject("boy")!.GetInChildren<Rig>()!.Current()!.Name);
    }

    /// <summary>
    /// A Polyline without points is not counted, so a refused stroke may leave its object behind
    /// and still give 0.
    /// </summary>
    static int LinesOn(TestGame game) =>
        game.FindObject("lines")!.GetAllInChildren<Polyline>().Count(line => line.Points.Count > 0);
}
