/*
 * Plays the run mode from its shop through the countdown to a win or a loss, and checks coins,
 * boosters, skin and the next screen. ModeVisit.Start builds the ground from one row of marks, and
 * the private Run also passes the shop, so a test that uses it begins with the countdown. The hero
 * runs by himself afterwards, so most tests only wait for the popup that ends the run.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Modes;

public class RunTests
{
    /// <summary>
    /// A run over this ground collects seven coins and is then lost, and leaving pays half of them
    /// rounded down, which is 3.
    /// </summary>
    const string Deadly = ".P...ooooooo...^.....";

    [Fact]
    public void The_hero_sets_off_after_the_countdown_and_a_press_anywhere_is_his_jump()
    {
        using var game = ModeVisit.Start(ModeRunController.SetPlay, ".P" + new string('.', 60));
        var start = game.Seen.Position;
        game.AwaitPopup(PopupType.ModeRunShop);
        game.Choose("body/go");
        foreach (var word in (string[])["3", "2", "1", "RUN!"])
        {
            Assert.Equal(word, game.TextOf("run-start/countdown"));
            Assert.Equal(start.X, game.Seen.Position.X, tolerance: 0.05);
            // Right is held through each second of the countdown, and the next round finds the
            // hero still at his start. So this both times the words and shows that keys do not
            // move him yet.
            game.Hold(Key.Right, seconds: 1);
        }
        Assert.Equal("TAP TO JUMP", game.TextOf("run-start/countdown"));
        Assert.Equal("14", SkinController.CurrentSkin);
        Assert.Equal(MusicGame.Boss, game.Find<GamePlayScene>()!.MusicGameCurrent);

        Assert.InRange(HeightOf("click 640 360"), 1, 3);
        // A press held for half a second must jump clearly higher than the click above. The drag
        // moves by only 2 pixels, which makes it in effect a long press.
        Assert.InRange(HeightOf("drag 640 360 to 640 362 for 0.5"), 4.2, 4.8);
        Assert.False(game.Shows("run-start/countdown"));
        Assert.True(Camera.Main!.Position.X > game.Seen.Position.X + 3, "The camera should show what lies ahead.");

        // Each call measures with its own top, starting from 0. The handler stays attached, but an
        // earlier one only raises its own variable, whose value has already been returned.
        float HeightOf(string press)
        {
            var top = 0f;
            game.AfterFrame += () => top = Math.Max(top, game.Seen.Position.Y - start.Y);
            game.Play(press);
            game.Run(seconds: 1);
            return top;
        }
    }

    /// <summary>
    /// The columns are the goal's mark, the button, the gems held and how many times the prize is
    /// paid. Doubling costs a gem if there is one and a video if not.
    /// </summary>
    [Theory]
    [InlineData("H", "claim", 0, 1)]
    [InlineData("F", "double", 0, 2)]
    [InlineData("H", "double", 1, 2)]
    public void A_won_run_pays_its_coins_and_two_boosters_once_or_twice(string goal, string button, int gems, int times)
    {
        using var game = Run($"W......P..ooo....{goal}..............", gems, skin: "7");
        // The run puts skin 14 on the hero in place of his own 7, which has to be back at the end
        // and after a restart.
        game.RunUntil(() => SkinController.CurrentSkin == "14", seconds: 1);
        game.AwaitPopup(PopupType.ModeRunComplete, seconds: 20);

        // Long enough for the wall to arrive, had it not stopped.
        game.Run(seconds: 5);
        var coins = CoinController.coinInGameCollect;
        Assert.True(coins >= 3);
        Assert.Equal($"{coins}", game.TextOf("prizes/coins/text"));
        game.Click($"body/{button}");
        if (times == 2 && gems == 0)
            game.WatchVideo();
        game.AwaitScreen(SceneType.Home);

        Assert.Equal((coins * times, 1, 0), (CoinController.coinTotal, ModeRunController.RunLevel, game.Seen.Deaths));
        // The second booster may be a mushroom or a flower, so their stocks are added up. A
        // doubled prize gives two stars and two of these together.
        Assert.Equal((times, times), (Stock(ItemType.Star), Stock(ItemType.Mushroom) + Stock(ItemType.Flower)));
        Assert.Equal(("7", 0), (SkinController.CurrentSkin, GemController.GemQuantity));
        game.Restart();
        Assert.Equal("7", SkinController.CurrentSkin);

        static int Stock(ItemType item) => ItemInGameController.GetItemRemain(item);
    }

    [Fact]
    public void Leaving_a_lost_run_pays_half_of_its_coins()
    {
        using var game = Run(Deadly);
        game.AwaitPopup(PopupType.ModeRunFail);
        Assert.Equal("3", game.TextOf("leave/face/text"));
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.AwaitScreen(SceneType.Home);
        Assert.Equal((3, 0, 1f), (CoinController.coinTotal, ModeRunController.RunLevel, Clock.TimeScale));
    }

    [Fact]
    public void A_hero_caught_by_the_wall_may_keep_all_coins_and_run_again_with_his_boosters()
    {
        using var game = ModeVisit.Start(ModeRunController.SetPlay, "W......P...ooooooo......", gems: 1);
        game.AwaitPopup(PopupType.ModeRunShop);
        game.Choose("peach/get");
        game.Click("magnet/get");
        game.WatchVideo();
        game.Choose("body/go");
        game.AwaitPopup(PopupType.ModeRunFail);
        game.Click("body/revive");
        game.WatchVideo();
        game.AwaitScreen(SceneType.Game);
        // All seven coins go into the total and the count for the new run begins at 0, so they
        // cannot be paid twice.
        Assert.Equal((7, 0), (CoinController.coinTotal, CoinController.coinInGameCollect));

        game.AwaitPopup(PopupType.ModeRunShop);
        // Nothing is bought on this second visit, so the ticks can only come from the boosters got
        // before the first run.
        Assert.True(game.Shows("peach/tick") && game.Shows("magnet/tick"));
        game.Choose("body/go");
        // A speed above 6 shows that the countdown is over and the hero is running, and only then
        // is his power checked.
        game.RunUntil(() => game.Seen.Velocity.X > 6, seconds: 5);
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
    }

    static TestGame Run(string ground, int gems = 0, string? skin = null)
    {
        var game = ModeVisit.Start(ModeRunController.SetPlay, ground, gems, skin);
        game.AwaitPopup(PopupType.ModeRunShop);
        game.Choose("body/go");
        return game;
    }
}
