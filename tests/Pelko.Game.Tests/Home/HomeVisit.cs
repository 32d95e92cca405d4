using System.Globalization;
using System.Text.Json;

namespace Pelko.Game.Tests.Home;

/// <summary>Brings a test to the home screen.</summary>
static class HomeVisit
{
    /// <summary>A player with these preferences, who has had today's prize and the gem lesson.</summary>
    public static GameSetup Player(params (string Key, object Value)[] prefs)
    {
        var setup = new GameSetup();
        Dictionary<string, object> all = new()
        {
            ["daily-rewards-time"] = setup.Date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture),
            ["gem-unlock-skin-show"] = 1,
            ["haloween-pack-delay-show"] = 99,
        };
        foreach (var (key, value) in prefs)
            all[key] = value;
        return setup with { Prefs = JsonSerializer.Serialize(all), Remote = new() { ["FORCE_PLAY_BEGIN"] = false } };
    }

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
