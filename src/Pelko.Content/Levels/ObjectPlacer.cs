using System.Reflection;

namespace Pelko.Content.Levels;

/// <summary>Turns the objects of a section, as a level writes them, into children of its template.</summary>
sealed class ObjectPlacer(Section section, Terrain terrain, LevelKit kit)
{
    // `star`, `secret` and `way` say what a star is to the level's design, for the checker and the tools; the game does
    // not read them.
    static readonly string[] s_ownKeys = ["template", "sits", "grid", "cover", "area", "clears", .. StarNotes.Keys];

    /// <summary>What the placed objects say of their stars, for <see cref="StarNotes"/>.</summary>
    public List<DataNode> Notes { get; } = [];

    /// <param name="origin">Where cell (0, 0) lies in the parent's space.</param>
    public DataNode Place(DataNode written, Vector2 origin) => Place(written, origin, Vector2.Zero);

    /// <param name="parent">Where the parent lies in the world.</param>
    DataNode Place(DataNode written, Vector2 origin, Vector2 parent)
    {
        var template = written.Require("template");
        var carries = written["grid"] ?? written["cover"];
        var seat = Seat.Read(written["sits"])
            ?? (carries is null ? section.Legend.SeatOf(template.Text) ?? Seat.Floor : Seat.Corner);
        var at = origin + written.Require("at").Vector + seat.Point;

        var placed = WithWorldPoints(written);
        foreach (var key in s_ownKeys)
            placed[key] = null;
        placed["inherits"] = template;
        placed["at"] = at;
        if (StarNotes.Of(written, section, parent + at) is { } note)
            Notes.Add(note);
        if (carries is not null)
            AddGrid(placed, written, new(carries, section.Legend), at, parent + at);
        return placed;
    }

    void AddGrid(DataNode placed, DataNode written, MarkGrid grid, Vector2 at, Vector2 world)
    {
        Extend(placed, nameof(GroundCollider), TileLayer.Collider(grid.Ground));
        var children = new DataNode();
        if (written["cover"] is null)
        {
            var area = written["area"] is { } name ? kit.Area(name) : section.Area;
            Extend(placed, nameof(TileMap), TileLayer.Map(grid.GroundRows, [(0, area)]));
        }
        else
            children["tiles"] = terrain.Cover(grid.Ground, (int)at.X, (int)at.Y);
        if (grid.Objects.Count > 0)
            children["carried"] = LevelBuilder.Holding(grid.Objects.Select(each => Place(each, Vector2.Zero, world)));
        Extend(placed, "children", children);
    }

    /// <summary>Adds settings to a map of the object; those that the level wrote itself hold.</summary>
    static void Extend(DataNode placed, string key, DataNode settings)
    {
        foreach (var (name, value) in placed[key]?.Entries ?? [])
            settings[name] = value;
        placed[key] = settings.At(placed.Place);
    }

    /// <summary>A copy of an object, with the section's corner added to its world points.</summary>
    DataNode WithWorldPoints(DataNode written)
    {
        var copy = written.CopyOfMap();
        foreach (var (key, value) in written.Entries)
        {
            if (key == "children")
                copy[key] = Each(value, WithWorldPoints);
            else if (kit.Types.Find<Component>(new ComponentPlan(key, value).TypeName) is { } component)
                copy[key] = WithWorldPoints(value, component);
        }
        return copy;
    }

    DataNode WithWorldPoints(DataNode settings, Type component)
    {
        var copy = settings.CopyOfMap();
        foreach (var setting in SettingField.Of(component))
        {
            if (copy[setting.Key] is not { IsNothing: false } value || !IsWorldPoint(setting, settings))
                continue;
            var isOne = (Nullable.GetUnderlyingType(setting.Type) ?? setting.Type) == typeof(Vector2);
            copy[setting.Key] = (isOne ? InWorld(value) : DataNode.List(value.Items.Select(InWorld))).At(value.Place);
        }
        return copy;
    }

    static bool IsWorldPoint(SettingField setting, DataNode settings) =>
        setting.Member.GetCustomAttribute<WorldPointAttribute>() is { } mark
        && (mark.UnlessSetting is null
            || !string.Equals(settings[mark.UnlessSetting]?.Text, mark.Is, StringComparison.OrdinalIgnoreCase));

    DataNode InWorld(DataNode point) => point.Vector + section.Corner;

    static DataNode Each(DataNode many, Func<DataNode, DataNode> change) => many.IsList
        ? DataNode.List(many.Items.Select(change)).At(many.Place)
        : DataNode.Map(many.Entries.Select(each => KeyValuePair.Create(each.Key, change(each.Value)))).At(many.Place);
}
