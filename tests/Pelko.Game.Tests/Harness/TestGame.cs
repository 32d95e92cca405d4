using Pelko.Tools.Scripts;

namespace Pelko.Game.Tests.Harness;

/// <summary>
/// The real game for one test: <c>using var game = TestGame.Boot();</c>. An error left in its log fails the test, so a
/// test that expects errors asserts them and clears the list.
/// </summary>
public sealed class TestGame(GameSetup setup) : HeadlessGame(setup)
{
    /// <summary>Starts the game as a player does.</summary>
    public static TestGame Boot(GameSetup? setup = null) => new(setup ?? new());

    /// <summary>The game's content and fresh statics, with nothing in the scene.</summary>
    public static TestGame Empty(GameSetup? setup = null) => new((setup ?? new()) with { Start = () => { } });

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
