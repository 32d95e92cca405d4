using Pelko.Content.Pipeline;

namespace Pelko.Game.Tests.Harness;

/// <summary>A few tiles of the real game, compiled from a test's own text just as a shipped level is.</summary>
public static class Yard
{
    const string Name = "yard";

    /// <summary>Boots the game with the yard in the place of every level, and returns when the curtain has opened.</summary>
    /// <param name="level">Rows of marks in the meadow, or a whole level in YAML.</param>
    /// <param name="setup">What the game starts from.</param>
    public static TestGame Start(string level, GameSetup? setup = null)
    {
        setup ??= new();
        var source = new SourceFile($"levels/{Name}.yaml", level.Contains("sections:") ? level : LevelOf(level));
        Dictionary<string, object> remote = new(setup.Remote);
        var game = TestGame.Boot(setup with
        {
            Content = ContentCompiler.Extend(setup.Content, source),
            Remote = remote,
            Start = () =>
            {
                StandInForEveryLevel(remote);
                Launcher.Start();
            },
        });
        game.AwaitScreen(SceneType.Game);
        return game;
    }

    /// <summary>A yard whose hero, at the mark P, already has a power.</summary>
    public static TestGame Start(PlayerPowerStage power, string level, GameSetup? setup = null)
    {
        var game = Start(level, setup);
        game.Hero.SetPlayerPower(power);
        game.Hero.View.SetPelkoPower();
        return game;
    }

    static void StandInForEveryLevel(Dictionary<string, object> remote)
    {
        var catalogue = AssetStore.Find<GameConfigObject>("catalogue")!;
        var keys = catalogue.worlds.SelectMany(world => world.levels)
            .Concat(catalogue.worldsMaze.Select(entry => entry.level))
            .Concat(catalogue.worldsRun.Select(entry => entry.level))
            .Select(level => $"LEVEL_TEST_{level.levelPath}")
            .ToList();
        remote["LEVEL_TEST_LIST"] = string.Join(',', keys);
        keys.ForEach(key => remote[key] = Name);
    }

    static string LevelOf(string rows) => $"""
        area: meadow
        sections:
          - name: {Name}
            grid: |
              {rows.ReplaceLineEndings("\n      ")}
        """;
}
