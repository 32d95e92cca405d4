namespace Pelko.Game.Tests.Objects;

/// <summary>Yards in which the mark T is the thing under test.</summary>
static class BlockYard
{
    public const string Overhead = """
        ..T..
        .....
        .....
        .....
        ..P..
        #####
        """;

    /// <param name="thing">What follows "template:" in the legend: a key, and then any settings.</param>
    /// <param name="objects">A section's list of objects, on one line.</param>
    public static string Level(string thing, string rows = Overhead, string objects = "[]") => $$"""
        area: meadow
        legend:
          T: { sits: middle, template: {{thing}} }
        sections:
          - name: yard
            objects: {{objects}}
            grid: |
              {{rows.ReplaceLineEndings("\n      ")}}
        """;

    /// <summary>A full jump, and time for all that it sets off.</summary>
    public static void Jump(this TestGame game)
    {
        game.Hold(Key.Space, seconds: 0.4);
        game.Run(seconds: 1.2);
    }

    /// <summary>The names of the sounds that start from now on.</summary>
    public static List<string> RecordSounds(this TestGame game)
    {
        List<string> sounds = [];
        game.World.Mixer.Started += clip => sounds.Add(clip.Name);
        return sounds;
    }
}
