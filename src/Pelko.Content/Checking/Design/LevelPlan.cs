using Pelko.Content.Levels;

namespace Pelko.Content.Checking.Design;

/// <summary>A level as its designer drew it: its sections in place, and every object that it places.</summary>
sealed class LevelPlan
{
    const string BossMark = "-boss-";

    public LevelPlan(SourceFile file, DataNode written, LevelKit kit, bool isStory)
    {
        Key = file.Name;
        Place = written.Require("sections").Place;
        IsStory = isStory;
        Rooms = LevelBuilder.ReadRooms(written, kit.Area(written.Require("area")), kit);
        Sections = [.. Rooms.SelectMany(room => room.Sections)];
        Terrain = new(Rooms);
        Things = [.. Sections.SelectMany(section => section.Objects.SelectMany(each => ThingsOf(section, each, section.Corner)))];
    }

    /// <summary>The level's path in the catalogue, such as "meadow-1".</summary>
    public string Key { get; }

    public SourcePlace Place { get; }

    /// <summary>Whether it is a level of the journey, and not a maze or a run.</summary>
    public bool IsStory { get; }

    public bool IsBoss => Key.Contains(BossMark, StringComparison.Ordinal);

    public IReadOnlyList<Room> Rooms { get; }

    public IReadOnlyList<Section> Sections { get; }

    public Terrain Terrain { get; }

    /// <summary>What the level places, marks and objects alike, with those that objects carry on grids of their own.</summary>
    public IReadOnlyList<Placed> Things { get; }

    /// <summary>
    /// The tiles from the hero's start to the flag, which the rooms off the road do not lengthen. A level that lacks
    /// either counts the room where it begins, whole.
    /// </summary>
    public int Road(TemplateFamily templates)
    {
        var start = Things.FirstOrDefault(thing => templates.IsA(thing.Template, TemplateFamily.Hero));
        var flag = Things.FirstOrDefault(thing => templates.IsA(thing.Template, TemplateFamily.Goal));
        return start is not null && flag is not null
            ? Math.Abs(flag.X - start.X)
            : Rooms[0].Sections.Sum(section => section.Grid.Width);
    }

    public Section SectionAt(int x) => Sections.LastOrDefault(section => section.Left <= x) ?? Sections[0];

    /// <summary>The line that holds a row of the world in the section at a column, or the nearest row it has.</summary>
    public SourcePlace PlaceOf(int x, int y)
    {
        var section = SectionAt(x);
        return section.Grid.PlaceOf(Math.Clamp(y - section.Raise, 0, section.Grid.Height - 1));
    }

    static IEnumerable<Placed> ThingsOf(Section section, DataNode written, Vector2 origin)
    {
        var at = origin + written.Require("at").Vector;
        var carries = written["grid"] ?? written["cover"];
        var grid = carries is null ? null : new MarkGrid(carries, section.Legend);
        var placed = new Placed(written, section, (int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), grid?.Width ?? 1);
        return grid is null ? [placed] : grid.Objects.SelectMany(each => ThingsOf(section, each, at)).Prepend(placed);
    }
}

/// <param name="X">The world column of its cell, the leftmost where it has a grid.</param>
/// <param name="Y">The world row of its cell.</param>
/// <param name="Width">The columns that it takes.</param>
sealed record Placed(DataNode Written, Section Section, int X, int Y, int Width)
{
    public string Template => Written.Require("template").Text;

    public SourcePlace Place => Written.Place;
}
