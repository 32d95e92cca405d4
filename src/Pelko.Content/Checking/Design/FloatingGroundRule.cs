using Pelko.Content.Levels;

namespace Pelko.Content.Checking.Design;

/// <summary>
/// Ground that carries something rests on the floor or hangs from a roof that is there. A piece that touches neither
/// floats, unless it is an object with a grid of its own, which a player sees is built to move or hang.
/// </summary>
sealed class FloatingGroundRule : IDesignRule
{
    public IEnumerable<ContentError> Check(IReadOnlyList<LevelPlan> levels, TemplateFamily templates) =>
        levels.SelectMany(level => level.Rooms.SelectMany(room => Check(level, room, templates)));

    static IEnumerable<ContentError> Check(LevelPlan level, Room room, TemplateFamily templates)
    {
        var (left, bottom) = (room.Left - 1, room.Bottom - 1);
        var (width, height) = (room.Right + 2 - left, room.Sections.Max(section => section.Top) + 1 - bottom);
        var seen = new bool[width, height];
        var covered = Covered(level).ToHashSet();
        var loads = Loads(level, room, templates).ToLookup(load => (load.X - left, load.Y - 1 - bottom), load => load.What);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                if (seen[x, y] || !IsGround(x, y))
                    continue;
                var cells = Fill(x, y);
                if (cells.Any(IsHeld) || cells.SelectMany(cell => loads[cell]).FirstOrDefault() is not { } load)
                    continue;
                // Ground that touches an end goes on out of sight; it is told from where the room starts.
                var (top, first) = (cells.Max(cell => cell.Y) + bottom, Math.Max(room.Left, cells.Min(cell => cell.X) + left));
                var section = level.SectionAt(first);
                yield return new(level.PlaceOf(first, top), $"ground from x {first} (column {first - section.Left} of "
                    + $"\"{section.Name}\") floats with {load} on it: expected it to rest on the floor or hang from a "
                    + "roof, or to be an object with a grid of its own");
            }
        }

        bool IsGround(int x, int y) =>
            level.Terrain.MarkAt(x + left, y + bottom) != TileGrid.Open || covered.Contains((x + left, y + bottom));

        // The bottom row is the ground carried down from the floor; above a roofed section's top, its roof goes on.
        bool IsHeld((int X, int Y) cell) => cell.Y == 0 || cell.Y + bottom >= level.SectionAt(cell.X + left).Top;

        List<(int X, int Y)> Fill(int x, int y)
        {
            List<(int X, int Y)> cells = [];
            Stack<(int X, int Y)> waiting = new([(x, y)]);
            seen[x, y] = true;
            while (waiting.TryPop(out var cell))
            {
                cells.Add(cell);
                foreach (var (nextX, nextY) in (ReadOnlySpan<(int, int)>)[(cell.X + 1, cell.Y), (cell.X - 1, cell.Y),
                    (cell.X, cell.Y + 1), (cell.X, cell.Y - 1)])
                {
                    if (nextX < 0 || nextY < 0 || nextX >= width || nextY >= height || seen[nextX, nextY]
                        || !IsGround(nextX, nextY))
                        continue;
                    seen[nextX, nextY] = true;
                    waiting.Push((nextX, nextY));
                }
            }
            return cells;
        }
    }

    /// <summary>The hollows that covers fill, which are ground to the eye.</summary>
    static IEnumerable<(int X, int Y)> Covered(LevelPlan level)
    {
        foreach (var thing in level.Things.Where(thing => thing.Written["cover"] is not null))
        {
            var ground = new MarkGrid(thing.Written["cover"]!, thing.Section.Legend).Ground;
            for (var x = 0; x < ground.Width; x++)
            {
                for (var y = 0; y < ground.Height; y++)
                {
                    if (!ground[x, y].IsEmpty)
                        yield return (thing.X + x, thing.Y + y);
                }
            }
        }
    }

    /// <summary>The cells where something stands: what is placed and seen, and the scenery that dresses the section.</summary>
    static IEnumerable<(int X, int Y, string What)> Loads(LevelPlan level, Room room, TemplateFamily templates)
    {
        var seen = level.Things.Where(thing => thing.Written["cover"] is null
            && !templates.IsAny(thing.Template, TemplateFamily.Unseen)).ToArray();
        foreach (var section in room.Sections)
        {
            foreach (var thing in seen.Where(thing => thing.Section == section))
            {
                for (var x = thing.X; x < thing.X + thing.Width; x++)
                    yield return (x, thing.Y, $"a {thing.Template}");
            }
            if (!section.IsDressed)
                continue;
            foreach (var dressing in new Dresser(section).Scatter())
            {
                var at = dressing.Require("at").Vector;
                yield return ((int)MathF.Floor(at.X), (int)MathF.Round(at.Y), "scenery");
            }
        }
    }
}
