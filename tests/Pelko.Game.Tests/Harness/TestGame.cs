using System.Globalization;
using System.Text.Json.Nodes;
using Pelko.Tools.Scripts;

namespace Pelko.Game.Tests.Harness;

/// <summary>
/// The real game for one test: <c>using var game = TestGame.Boot();</c>. An error left in its log fails the test, so a
/// test that expects errors asserts them and clears the list.
/// </summary>
public sealed class TestGame(GameSetup setup) : HeadlessGame(setup)
{
    /// <summary>The hero of the level being played.</summary>
    public ObjPlayerController Hero =>
        Find<ObjPlayerController>() ?? throw new InvalidOperationException("There is no hero in the scene.");

    /// <summary>Starts the game as a player does.</summary>
    public static TestGame Boot(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>The game's content and fresh statics, with nothing in the scene.</summary>
    public static TestGame Empty(GameSetup? setup = null) => new((setup ?? new()) with { Start = () => { } });

    /// <summary>
    /// Starts the game on its home screen, and returns when the curtain has opened. No popup is due there, unless the
    /// setup's preferences say so.
    /// </summary>
    public static TestGame Home(GameSetup? setup = null)
    {
        var game = Boot(WithNothingDue(setup ?? new()));
        game.AwaitScreen(SceneType.Home);
        return game;
    }

    /// <summary>A player who starts at home and has had today's prize, the gem lesson and the seasonal offer.</summary>
    public static GameSetup WithNothingDue(GameSetup setup)
    {
        var prefs = JsonNode.Parse(setup.Prefs)!.AsObject();
        prefs.TryAdd("daily-rewards-time", setup.Date.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture));
        prefs.TryAdd("gem-unlock-skin-show", 1);
        prefs.TryAdd("haloween-pack-delay-show", 99);
        return setup with { Prefs = prefs.ToJsonString(), Remote = new(setup.Remote) { ["FORCE_PLAY_BEGIN"] = false } };
    }

    /// <summary>Runs until the curtain next opens, which must be on that screen.</summary>
    public void AwaitScreen(SceneType screen, double seconds = 15)
    {
        SceneType? ready = null;
        MainController.readySceneEvent.Add(OnReady);
        RunUntil(() => ready is not null, seconds, $"the {screen} screen");
        MainController.readySceneEvent.Remove(OnReady);
        Assert.Equal(screen, ready);

        void OnReady(SceneType type) => ready = type;
    }

    /// <summary>Sits out the video that has just been asked for.</summary>
    public void WatchVideo()
    {
        RunUntil(() => World.Intermission is not null, seconds: 1);
        RunUntil(() => World.Intermission is null, seconds: 4);
        RunFrames(1);
    }

    /// <summary>Plays the lines of an input script.</summary>
    public void Play(string script) => new InputScript(script).Play(this);

    /// <summary>Puts a copy of a shipped template into the scene.</summary>
    public SceneObject Spawn(string template, Vector2 at = default, SceneObject? parent = null) =>
        (AssetStore.Find<Template>(template) ?? throw new ArgumentException($"There is no template \"{template}\"."))
        .Root.CopyAt(at, parent);

    public override void Dispose()
    {
        base.Dispose();
        if (Errors.Count > 0)
            Assert.Fail($"The game logged errors:\n{string.Join('\n', Errors.Distinct())}");
    }
}
