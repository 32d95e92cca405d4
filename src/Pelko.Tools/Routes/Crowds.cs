using System.Text;
using Pelko.Content.Pipeline;

namespace Pelko.Tools.Routes;

/// <summary>
/// The same walk through a short meadow and through one ten times as long, and so with ten times the tiles and coins.
/// A frame should cost what is in view, not what is in the level.
/// </summary>
static class Crowds
{
    public const double MostCostRatio = 1.5;

    const int SectionWidth = 50;
    const int SmallSections = 6;
    const int Crowding = 10;
    const int FlagSection = 5;
    const string Walk = "walk to 250\nwalk to 390";

    public static (FrameCosts Small, FrameCosts Large) Measure(GameSetup setup, Func<Route, GameSetup, FrameCosts> measure)
    {
        var small = Level("crowd-1", SmallSections);
        var large = Level("crowd-10", SmallSections * Crowding);
        setup = setup with { Content = ContentCompiler.Extend(setup.Content, small, large) };
        return (measure(RouteThrough(small), setup), measure(RouteThrough(large), setup));
    }

    public static bool IsWithinBudget(FrameCosts small, FrameCosts large) =>
        large.MedianMs <= small.MedianMs * MostCostRatio;

    static Route RouteThrough(SourceFile level) => new(Path.GetFileNameWithoutExtension(level.Path), new InputScript(Walk));

    // A row of coins out of reach above three rows of ground, all the way along, and a flag part of the way.
    static SourceFile Level(string name, int sections)
    {
        var text = new StringBuilder("area: meadow\nsections:\n");
        for (var section = 0; section < sections; section++)
        {
            text.Append($"  - name: stretch {section}\n    grid: |\n");
            text.Append("      ").Append(string.Concat(Enumerable.Repeat("..o", SectionWidth / 3))).Append("..\n");
            for (var row = 0; row < 6; row++)
                text.Append("      ").Append('.', SectionWidth).Append('\n');
            var floor = section switch
            {
                0 => "..P".PadRight(SectionWidth, '.'),
                FlagSection => "F".PadLeft(SectionWidth / 2, '.').PadRight(SectionWidth, '.'),
                _ => new string('.', SectionWidth),
            };
            text.Append("      ").Append(floor).Append('\n');
            for (var row = 0; row < 3; row++)
                text.Append("      ").Append('#', SectionWidth).Append('\n');
        }
        return new($"levels/{name}.yaml", text.ToString());
    }
}
