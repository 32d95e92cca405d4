/*
 * Compiles small levels on top of the shipped library and checks the world that comes out: where
 * sections and objects stand, how ground, limits, covers and scenery are made, and what is noted
 * of stars. Library adds the level and two plain templates to the shipped content, and Compile
 * binds the result and returns the level's root object. Sections stand side by side from x 100, so
 * most expected positions are 100, plus the widths of the sections before, plus the cell. Wanderer
 * is a component of the tests' own that shows which settings move with a section.
 */
using Pelko.Content.Levels;

namespace Pelko.Content.Tests.Levels;

public sealed class LevelTests
{
    /// <summary>
    /// The home given here must stay [1, 1] in every level, because it is written in a template and
    /// not in a section.
    /// </summary>
    const string Templates = """
        yard-thing: {}
        yard-mover: { Wanderer: { home: [1, 1] } }
        """;

    [Fact]
    public void Sections_stand_in_a_row_and_take_their_objects_and_world_points_along()
    {
        var level = Compile("""
            area: meadow
            legend: { t: yard-thing, m: { template: yard-mover, sits: middle } }
            sections:
              - name: low
                grid: |
                  .t.
                  ###
                objects: [{ template: yard-mover, at: [2, 1], name: caller, Wanderer: { friend: { id: far } } }]
              - name: high
                raise: 4
                legend: { t: { template: yard-thing, sits: ceiling } }
                grid: |
                  t..
                  ...
                  ###
                objects:
                  - { template: yard-mover, at: [1, 1], id: far, Wanderer: { path: [[0, 1], [2, 3]], speed: [1, 2] } }
            """);

        // A thing stands in the middle of its column, at the foot of its cell: 100 + 1 + 0.5 and
        // height 1.
        Assert.Equal(new(101.5f, 1), level.Find("sections/low/yard-thing")!.Position);
        // The section starts at 103, after the three columns of "low", and is raised by 4. Its own
        // legend hangs the thing from the top of row 2, so the height is 4 + 2 + 1.
        Assert.Equal(new(103.5f, 7), level.Find("sections/high/yard-thing")!.Position);
        var far = level.Find("sections/high/yard-mover")!.Get<Wanderer>()!;
        Assert.Equal(new(104.5f, 5.5f), far.Position);
        // Points written in the level move by the section's corner (103, 4): [0, 1] becomes (103,
        // 5).
        Assert.Equal([new(103, 5), new(105, 7)], far.Path);
        // Speed is no world point and stays as written; Home is one, but comes from the template.
        Assert.Equal((new Vector2(1, 2), new Vector2(1, 1)), (far.Speed, far.Home));
        // The caller stands in an earlier section than the id it names, so ids must be resolved
        // across the whole level.
        Assert.Same(far, level.Find("sections/low/caller")!.Get<Wanderer>()!.Friend);
    }

    [Fact]
    public void Ground_goes_on_out_of_sight_and_each_room_has_its_own_limits()
    {
        var level = Compile("""
            area: meadow
            sections:
              - { name: brink, grid: "#." }
              - { name: ledge, raise: 2, grid: "##" }
              - { name: cellar, room: true, roofed: true, grid: "###\n#.#\n###" }
            """);

        var ground = level.Find("ground")!;
        Assert.Equal(("ground", "ground"), (ground.Tag, ground.Layer.Name));
        // Solid cells lie beside the row at the height of its outer sections (90 and 110), below
        // the ground, under the raised ledge, and above the roofed cellar.
        Assert.All([(90, 0), (100, -10), (102, 0), (110, 2), (129, 10)], cell => Assert.True(IsSolid(cell)));
        // The column under the gap at 101 stays open all the way down, and so does the hollow of
        // the cellar at (129, 1).
        Assert.All([(90, 1), (101, -10), (102, 3), (129, 1)], cell => Assert.False(IsSolid(cell)));

        // The order of the children counts below: the left wall, the right wall and the strip
        // under the level come first.
        var limits = level.Find("limits")!.Children;
        // Limits without a confiner give null, which OfType drops. What remains is one area for
        // the row of sections and one for the cellar, which stands apart at 128.
        Assert.Equal([new(new(100, 0), new(104, 11)), new Bounds(new(128, 0), new(131, 3))],
            limits.Select(limit => limit.Get<CameraConfiner>()).OfType<CameraConfiner>().Select(each => each.Area));
        var (leftWall, rightWall, strip) = (Box(limits[0]), Box(limits[1]), Box(limits[2]));
        Assert.Equal((100, 104), (leftWall.Max.X, rightWall.Min.X));
        Assert.True(strip is { Min.X: <= 100, Max: { X: >= 104, Y: < -2 } });

        // The grid counts from the ground object's own corner, so a world cell is shifted by its
        // position first.
        bool IsSolid((int X, int Y) cell) =>
            ground.Get<TileMap>()!.Grid[cell.X - (int)ground.Position.X, cell.Y - (int)ground.Position.Y].IsFull;

        static Bounds Box(SceneObject limit) => Bounds.Around(limit.Position, limit.Get<BoxCollider>()!.Size);
    }

    [Fact]
    public void An_object_carries_a_grid_of_its_own_or_covers_a_hollow()
    {
        var level = Compile("""
            area: meadow
            legend: { t: yard-thing }
            sections:
              - name: hill
                grid: "#####\n##.##\n#####"
                objects:
                  - { template: tile-ground, at: [1, 5], grid: ".t\n##" }
                  - { template: tile-cover, at: [2, 1], cover: "#" }
            """);

        var raft = level.Find("sections/hill/tile-ground")!;
        // The raft's lower row fills heights 5 to 6, so the thing above it stands at 6, in column
        // 1 + 1 of the section.
        Assert.Equal(new(102.5f, 6), raft.Find("carried/yard-thing")!.Position);
        // The loop is in the raft's own coordinates and covers just its lower row, two tiles wide.
        // Sorting makes the starting corner irrelevant.
        Assert.Equal([new(0, 0), new(0, 1), new(2, 0), new(2, 1)],
            raft.Get<GroundCollider>()!.Loops.Single().OrderBy(point => (point.X, point.Y)));

        // Reads the cover's marks at height 1 from x 97 to 107. The one covered cell is x 102, in
        // the middle, and the marks reach four tiles past it on both sides before the "+" at each
        // end.
        var cover = level.Find("sections/hill/tile-cover/tiles")!;
        var drawn = Enumerable.Range(97 - (int)cover.Position.X, 11)
            .Select(x => cover.Get<TileMap>()!.Grid.MarkAt(x, 1 - (int)cover.Position.Y));
        Assert.Equal("+#########+", string.Concat(drawn));
    }

    [Fact]
    public void Dressing_stands_on_free_floor_and_stays_put_when_another_section_changes()
    {
        var dressing = DressingAfter("###");

        Assert.NotEmpty(dressing);
        // The section before grows from 3 to 7 tiles, which shifts the field but must not change
        // its scenery relative to it.
        Assert.Equal(dressing, DressingAfter("#######"));
        // Free floor excludes the gap from 10 to 16 and the things from 20 to 26.
        Assert.All(dressing, at => Assert.True(at is { Y: 1, X: < 10 or > 16 and < 20 or > 26 }, $"{at}"));

        // Gives positions relative to the field's corner, rounded to quarter tiles so that the
        // different offsets leave no float error in the comparison.
        static List<Vector2> DressingAfter(string grid) =>
        [
            .. Compile($$"""
                area: meadow
                legend: { t: yard-thing }
                sections:
                  - { name: before, grid: "{{grid}}" }
                  - name: field
                    grid: |
                      ....................tttttt..........
                      ##########......####################
                """).Find("sections/field")!.Children.Where(child => child.Name == "scenery")
                .Select(child => Vector2.Round((child.Position - new Vector2(100 + grid.Length, 0)) * 4) / 4),
        ];
    }

    [Theory]
    [InlineData(".§....", "######", "", 5, "unknown mark \"§\" in column 1")]
    [InlineData("......", "#####", "", 6, "this row has 5 marks")]
    [InlineData("./....", "#.####", "", 5, "needs solid ground under it")]
    [InlineData("/////#", "######", "", 5, "longer than 4")]
    [InlineData("......", "######", "area: medow", 7, "did you mean \"meadow\"")]
    [InlineData("......", "######", "legend: { '#': yard-thing }", 7, "a mark is one character")]
    [InlineData("......", "######", "objects: [{ template: yard-thing }]", 7, "\"at\" is missing")]
    [InlineData("......", "######", "objects: [{ template: yard-thong, at: [1, 1] }]", 7, "unknown template")]
    [InlineData("......", "######", "objects: [{ template: yard-thing, at: [1, 1], star: hidden, way: 3 }]", 7,
        "expected [x, y]: the cell of the section")]
    [InlineData("......", "######", "objects: [{ template: yard-thing, at: [1, 1], star: hidden, way: [3, up] }]", 7,
        "expected [x, y]: the cell of the section")]
    public void A_faulty_level_is_reported_at_its_line(string top, string bottom, string more, int line, string message)
    {
        var fault = Assert.Throws<ContentException>(() => Compile($"""
            area: meadow
            sections:
              - name: only
                grid: |
                  {top}
                  {bottom}
                {more}
            """));
        Assert.Equal(new("levels/yard.yaml", line), fault.Place);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void What_a_level_says_of_its_stars_is_kept_beside_it_in_the_world_and_the_objects_lose_it()
    {
        var library = Library("""
            area: meadow
            sections:
              - { name: brink, grid: "...\n###" }
              - name: ledge
                raise: 2
                legend: { a: { template: yard-thing, star: aside } }
                grid: |
                  ...
                  ###
                objects:
                  - { template: yard-thing, at: [1, 1], sits: middle, star: hidden, secret: portal, way: [-2, 0] }
                  - { template: tile-ground, at: [0, 1], grid: "a.\n.." }
            """);

        // The notes are in world coordinates. The section's corner is (103, 2), so the way [-2, 0]
        // becomes the middle of its cell, (101.5, 2.5), which lies in the section before. The
        // aside star sits in the upper row of a carried grid and is found there too: 2 + 1 + 1 is
        // 4.
        var notes = library.Find(StarNotes.Kind, "level-yard")!.Items.Select(note => (note.Require("section").Text,
            note["star"]?.Text, note["secret"]?.Text, note.Require("at").Vector, note["way"]?.Vector));
        Assert.Equal([("ledge", "hidden", "portal", new(104.5f, 3.5f), new(101.5f, 2.5f)),
            ("ledge", "aside", null, new(103.5f, 4), null)], notes);
        var root = new AssetBinder(library, fault => throw fault).Find<Template>("level-yard")!.Root;
        Assert.Equal(new(104.5f, 3.5f), root.Find("sections/ledge/yard-thing")!.Position);
    }

    /// <summary>
    /// The file levels/yard.yaml becomes the template "level-yard". Any fault that binding reports
    /// is thrown, so a test cannot go on with a half-bound level.
    /// </summary>
    static SceneObject Compile(string level) =>
        new AssetBinder(Library(level), fault => throw fault).Find<Template>("level-yard")!.Root;

    /// <summary>
    /// The types of this assembly must be added before compiling, or the templates could not name
    /// Wanderer.
    /// </summary>
    static ContentLibrary Library(string level) => ContentCompiler.Extend(
        ContentLibrary.Shipped.WithTypesOf(typeof(Wanderer).Assembly),
        new("templates/yard.yaml", Templates), new("levels/yard.yaml", level));

    /// <summary>
    /// Path and Home are marked as world points and Speed is not, though all hold vectors, so that
    /// a test can tell them apart.
    /// </summary>
    sealed class Wanderer : Component
    {
        [Setting, WorldPoint] public Vector2[] Path { get; init; } = [];
        [Setting, WorldPoint] public Vector2 Home { get; init; }
        [Setting] public Vector2 Speed { get; init; }
        [Setting] public Wanderer? Friend { get; init; }
    }
}
