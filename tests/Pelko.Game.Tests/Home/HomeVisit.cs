using System.Text.Json;

namespace Pelko.Game.Tests.Home;

/// <summary>Brings a test to the home screen.</summary>
static class HomeVisit
{
    /// <summary>A player with these preferences, who has had today's prize and the gem lesson.</summary>
    public static GameSetup Player(params (string Key, object Value)[] prefs) => TestGame.WithNothingDue(
        new() { Prefs = JsonSerializer.Serialize(prefs.ToDictionary(pref => pref.Key, pref => pref.Value)) });

    /// <summary>Opens the home screen as it is after a level, without playing one.</summary>
    public static void ComeHome(this TestGame game, LevelResult result, int coins = 0)
    {
        CoinController.SetInGameStart();
        CoinController.coinInGameCollect = coins;
        MainModel.levelResult = result;
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(SceneType.Home));
        game.AwaitScreen(SceneType.Home);
        game.RunFrames(2);
    }

    public static bool Shows(this TestGame game, string name) => game.FindObject(name) is not null;

    public static string TextOf(this TestGame game, string name) => game.FindObject(name)!.Get<Label>()!.Text;
}
