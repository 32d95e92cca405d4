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

    /// <summary>Starts the game on its home screen, and returns when the curtain has opened.</summary>
    public static TestGame Home(GameSetup? setup = null)
    {
        setup ??= new();
        var game = Boot(setup with { Remote = new(setup.Remote) { ["FORCE_PLAY_BEGIN"] = false } });
        game.AwaitScreen(SceneType.Home);
        return game;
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
