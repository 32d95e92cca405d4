namespace Pelko.Content.Levels;

/// <summary>Lays a level's sections out in a row and writes the tree of its objects.</summary>
static class LevelBuilder
{
    /// <summary>Puzzle boards are played round the world's origin, so levels keep clear of it.</summary>
    const int Start = 100;

    const int DefaultHeadroom = 8;

    public static DataNode Build(DataNode level, LevelKit kit) => Build(level, kit, []);

    /// <param name="notes">Gets what the objects say of their stars, as <see cref="StarNotes"/>.</param>
    public static DataNode Build(DataNode level, LevelKit kit, List<DataNode> notes)
    {
        level.AllowOnly("area", "sections", "legend", "headroom", "root");
        var area = kit.Area(level.Require("area"));
        var rooms = ReadRooms(level, area, kit);
        var sections = rooms.SelectMany(room => room.Sections);
        var terrain = new Terrain(rooms);

        var root = level["root"]?.CopyOfMap() ?? new DataNode().At(level.Place);
        root["inherits"] ??= area.Base;
        var children = root["children"] = root["children"]?.CopyOfMap() ?? new();
        children["ground"] = terrain.Ground().At(level.Place);
        children["limits"] = Holding(rooms.SelectMany(room => room.Limits()).Select(limit => limit.At(level.Place)));
        children["sections"] = Holding(sections.Select(section => Build(section, terrain, kit, notes)));
        return root;
    }

    public static List<Room> ReadRooms(DataNode level, Area area, LevelKit kit)
    {
        var legend = kit.Legend.With(level["legend"]);
        List<Room> rooms = [];
        foreach (var written in level.Require("sections").Items)
        {
            var section = new Section(written, rooms.LastOrDefault()?.Right ?? Start, area, legend, kit);
            if (rooms.Count == 0 && section.StartsRoom)
                throw written.Error("the first section starts a room as it is");
            if (rooms.Count == 0 || section.StartsRoom)
                rooms.Add(new(level["headroom"]?.Int ?? DefaultHeadroom));
            rooms[^1].Sections.Add(section);
        }
        return rooms.Count > 0 ? rooms : throw level.Require("sections").Expected("at least one section");
    }

    /// <summary>A section's object stays on the origin, so that what it holds has one position, local or not.</summary>
    static DataNode Build(Section section, Terrain terrain, LevelKit kit, List<DataNode> notes)
    {
        var placer = new ObjectPlacer(section, terrain, kit);
        var objects = section.Objects.Select(written => placer.Place(written, section.Corner)).ToList();
        notes.AddRange(placer.Notes);
        if (section.IsDressed)
            objects.AddRange(new Dresser(section).Scatter());
        var holder = Holding(objects);
        holder["name"] = section.Name;
        return holder;
    }

    public static DataNode Holding(IEnumerable<DataNode> children) => new() { ["children"] = DataNode.List(children) };
}
