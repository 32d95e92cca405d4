namespace Pelko.Content.Levels;

/// <summary>
/// Scatters an area's scenery over the floors of a section. Only the section's name and shape decide where, so a change
/// elsewhere in the level leaves it as it is.
/// </summary>
sealed class Dresser(Section section)
{
    const string Template = "scenery";

    /// <summary>How far scenery may stand from the middle of its room.</summary>
    const float Stray = 0.2f;

    readonly HashSet<(int X, int Y)> m_taken = [.. section.Objects.SelectMany(CellsOf)];

    readonly int m_seed = section.Name.Aggregate(0, (seed, letter) => TileGrid.Dice(seed, letter, 0));

    /// <summary>The objects, placed in the world. Those of an earlier rule stand behind those of a later one.</summary>
    public IEnumerable<DataNode> Scatter() => section.Area.Dressing.SelectMany(Scatter);

    /// <summary>An object's own cell, and those to its right that it keeps clear.</summary>
    static IEnumerable<(int X, int Y)> CellsOf(DataNode placed)
    {
        var at = placed.Require("at").Vector;
        var cleared = (int)Math.Max(0, placed["clears"]?.Float ?? 0);
        return Enumerable.Range((int)at.X, 1 + cleared).Select(x => (x, (int)at.Y));
    }

    IEnumerable<DataNode> Scatter(DressingRule rule, int order)
    {
        var count = 0;
        for (var y = 1; y <= section.Grid.Height; y++)
        {
            var due = 0f;
            for (var x = 0; x < section.Grid.Width; x++)
            {
                var dice = TileGrid.Dice(x, y, m_seed + order);
                var luck = TileGrid.Chance(x, y, dice);
                if (x == 0)
                    due = luck * rule.Every / 2;
                if (x < due || !HasRoom(rule, x, y))
                    continue;
                due = x + rule.Every * (0.5f + luck);
                for (var column = x; column < x + rule.Width; column++)
                    m_taken.Add((column, y));
                yield return new()
                {
                    ["inherits"] = Template,
                    ["at"] = section.Corner + new Vector2(x + rule.Width / 2f + (2 * luck - 1) * Stray, y),
                    [nameof(SpriteRenderer)] = new()
                    {
                        // Taking turns keeps two alike from standing side by side.
                        ["sprite"] = rule.Sprites[(m_seed / 2 + count++) % rule.Sprites.Count],
                        ["flipX"] = dice % 2 == 0,
                        ["sortingOrder"] = order,
                    },
                };
            }
        }
    }

    bool HasRoom(DressingRule rule, int left, int bottom)
    {
        var ground = section.Grid.Ground;
        var rows = Enumerable.Range(bottom, rule.Height);
        return (!section.IsRoofed || bottom + rule.Height <= ground.Height)
            && Enumerable.Range(left, rule.Width).All(x =>
                ground[x, bottom - 1].IsFull && rows.All(y => ground[x, y].IsEmpty && !m_taken.Contains((x, y))));
    }
}
