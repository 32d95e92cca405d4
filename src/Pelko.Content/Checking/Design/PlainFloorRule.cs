using Pelko.Content.Levels;

namespace Pelko.Content.Checking.Design;

/// <summary>
/// No long run of level floor has nothing on or above it. A run is the same height of floor under the same free
/// height; a step, a slope, a gap or ground overhead ends it. Scenery, signs and unseen zones give nothing to do, and
/// neither do loose coins: a run through a line of them is still a plain run.
/// </summary>
sealed class PlainFloorRule : IDesignRule
{
    public const int LongestPlain = 23;

    /// <summary>The tiles that the view shows above the floor that the hero stands on.</summary>
    const int ViewHeight = 13;

    static readonly string[] s_idle = [.. TemplateFamily.Dressing, .. TemplateFamily.Unseen, TemplateFamily.Coin];

    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates) =>
        levels.SelectMany(level => Check(level, level.Things.Where(thing => !templates.IsAny(thing.Template, s_idle))
            .SelectMany(thing => Enumerable.Range(thing.X, thing.Width).Select(x => (x, thing.Y)))
            .ToLookup(cell => cell.x, cell => cell.Y)));

    /// <param name="busy">The rows where something is, by column.</param>
    static IEnumerable<ContentError> Check(LevelPlan level, ILookup<int, int> busy)
    {
        foreach (var room in level.Rooms)
        {
            Dictionary<int, (int From, int Clear)> runs = [];
            for (var x = room.Left; x <= room.Right; x++)
            {
                var floors = x < room.Right ? PlainFloors(level, busy, room, x).ToDictionary() : [];
                foreach (var (height, run) in runs.Where(run => floors.GetValueOrDefault(run.Key) != run.Value.Clear).ToArray())
                {
                    runs.Remove(height);
                    if (x - run.From > LongestPlain)
                        yield return Fault(level, run.From, x - run.From, height);
                }
                foreach (var (height, clear) in floors)
                    runs.TryAdd(height, (x, clear));
            }
        }
    }

    /// <summary>The floors of a column with nothing on or above them, by height, each with the free height above.</summary>
    static IEnumerable<(int Height, int Clear)> PlainFloors(LevelPlan level, ILookup<int, int> busy, Room room, int x)
    {
        var ground = level.Terrain;
        for (var y = room.Bottom; y < room.Top; y++)
        {
            if (ground.MarkAt(x, y - 1) != TileGrid.Solid || ground.MarkAt(x, y) != TileGrid.Open)
                continue;
            var clear = 1;
            while (clear < ViewHeight && ground.MarkAt(x, y + clear) == TileGrid.Open)
                clear++;
            if (!busy[x].Any(row => row >= y - 1 && row < y + clear))
                yield return (y, clear);
        }
    }

    static ContentError Fault(LevelPlan level, int from, int length, int height)
    {
        var section = level.SectionAt(from);
        return new(level.PlaceOf(from, height - 1), $"{length} tiles of plain floor from x {from} (column "
            + $"{from - section.Left} of \"{section.Name}\"): expected something to do on or above it every "
            + $"{LongestPlain} tiles at most");
    }
}
