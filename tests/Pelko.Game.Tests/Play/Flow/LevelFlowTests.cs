/*
 * Checks two exits from a level that end at the home screen: quitting while the level still runs,
 * and asking for one that does not load. Both tests start a game first and then work through
 * static state such as GameController, MainModel and ConfigLoader, which they also read for the
 * outcome.
 */
using static Pelko.Game.Tests.Objects.BlockYard;

namespace Pelko.Game.Tests.Play;

public sealed class LevelFlowTests
{
    [Fact]
    public void A_level_that_plays_on_behind_the_closing_curtain_enters_nothing_in_the_records()
    {
        using var game = Yard.Start(
            Level("star", "..P..T......\n############"),
            new() { Prefs = """{ "user-heart": 0 }""" });
        GameController.QuitLevel();
        // Between the quit and the home screen, each of these would normally leave a trace:
        // touching a star, a key, a checkpoint, a restart, a completion.
        var checkpoint = game.Spawn("checkpoint", game.Hero.Position + new Vector2(6, 0));
        game.Hero.Position = game.FindObject("star")!.Position;
        game.RunFrames(2);
        GameController.PickupKey("red");
        GameController.SavePoint(checkpoint);
        GameController.SaveBall(4);
        GameController.RestartLevel();
        GameController.CompleteLevel();

        Assert.Null(MainModel.levelResult);
        Assert.Equal((0, null, null), (MainModel.gameInfo!.keys.Count, MainModel.gameInfo.savePoint, PopupManager.PopupCurrent));
        game.AwaitScreen(SceneType.Home);
        Assert.Equal((0, 0), (ConfigLoader.instance.mapLevel, MainModel.totalStar));
    }

    [Fact]
    public void A_level_that_cannot_be_loaded_leads_back_home()
    {
        using var game = TestGame.Home();
        var catalogue = ConfigLoader.instance.config;
        ConfigLoader.instance.config = new()
        {
            worlds = [new() { levels = [new LevelConfig { levelPath = "nowhere" }] }],
        };
        MainController.PlayGame(0, 0, PlayMode.Normal);
        game.RunUntil(() => game.Find<LevelManager>() is not null, seconds: 5);
        // With the level manager present, a few frames let it meet the missing path before the
        // catalogue is put back.
        game.RunFrames(3);
        ConfigLoader.instance.config = catalogue;

        game.RunUntil(() => game.Find<MainScene>() is not null, seconds: 10);
        Assert.Null(game.Find<LevelManager>());
    }
}
