using Pelko.Content.Pipeline;

namespace Pelko.Game.Tests.Harness;

/// <summary>A few tiles of the real game, compiled from a test's own text just as a shipped level is.</summary>
public static class Yard
{
    const string Name = "yard";

    /// <param name="level">Rows of marks in the meadow, or a whole level in YAML.</param>
    /// <param name="setup">What the game starts from.</param>
    public static TestGame Start(string level, GameSetup? setup = null)
    {
        setup ??= new();
        var source = new SourceFile($"levels/{Name}.yaml", level.Contains("sections:") ? level : LevelOf(level));
        return new(setup with
        {
            Content = ContentCompiler.Extend(setup.Content, source),
            Start = () => AssetStore.Instantiate($"level-{Name}").Complete(),
        });
    }

    static string LevelOf(string rows) => $"""
        area: meadow
        sections:
          - name: {Name}
            grid: |
              {rows.ReplaceLineEndings("\n      ")}
        """;
}
