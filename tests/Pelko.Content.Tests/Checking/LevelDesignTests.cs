/*
 * Tests the design rules that LevelDesign.Check applies to levels which already compile: plain
 * floors, floating ground, copied sections, stars, checkpoints and the length of the road. Level
 * and Section write a level as YAML from a drawn grid and a list of objects, and Faults compiles
 * it and returns what the rules report. Line numbers in the assertions rest on the fixed layout
 * that Section writes. A level's name matters as well: names that begin with "story" are put into
 * the catalogue and so meet the rules for story levels.
 */
using Pelko.Content.Checking.Design;

namespace Pelko.Content.Tests.Checking;

public sealed class LevelDesignTests
{
    /// <summary>
    /// Thirty columns of air. With s_floor under it, this makes a run long enough to be reported,
    /// while the runs of 15 in the tests below are not.
    /// </summary>
    static readonly string s_field = new('.', 30);

    static readonly string s_floor = new('#', 30);

    [Theory]
    // Scenery, a sign, an unseen zone, loose coins or a crate out of sight overhead give nothing to do.
    [InlineData("")]
    [InlineData("- { template: crate, at: [12, 15] }")]
    [InlineData("- { template: scenery, at: [12, 1] }")]
    [InlineData("- { template: hint-sign, at: [12, 1] }")]
    [InlineData("- { template: trigger-zone, at: [12, 1] }")]
    [InlineData("- { template: coin, at: [12, 1] }")]
    [InlineData("- { template: coin, at: [12, 4] }")]
    public void A_long_floor_with_nothing_to_do_is_reported_at_its_row(string objects)
    {
        var fault = Assert.Single(Faults(Level($"{s_field}\n{s_field}\n{s_floor}", objects)));

        Assert.Equal(new("levels/yard.yaml", 9), fault.Place);
        Assert.Contains("30 tiles of plain floor from x 100 (column 0 of \"field\")", fault.Message);
    }

    /// <summary>
    /// Objects count cells upwards from the bottom row, so [12, 1] stands on the floor. The crate
    /// breaks the run at height 4 but not at height 15 in the test above.
    /// </summary>
    [Theory]
    [InlineData("- { template: snail, at: [12, 1] }")]
    [InlineData("- { template: crate, at: [12, 4] }")]
    [InlineData("- { template: rune, at: [12, 12] }")]
    [InlineData("- { template: tile-ground, at: [12, 5], grid: '###' }")]
    public void Something_on_or_above_the_floor_within_the_view_breaks_it_up(string objects)
    {
        Assert.Empty(Faults(Level($"{s_field}\n{s_field}\n{s_floor}", objects)));
    }

    /// <summary>
    /// Every grid is 30 wide and is broken at column 15, which leaves at most 15 plain tiles on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData("..............................\n..............................\n###############.##############")]
    [InlineData("..............................\n...............###############\n##############################")]
    [InlineData("..............................\n.............../##############\n##############################")]
    [InlineData("...............#..............\n..............................\n##############################")]
    public void A_gap_a_step_a_slope_or_ground_overhead_ends_a_run(string grid)
    {
        Assert.Empty(Faults(Level(grid)));
    }

    [Theory]
    [InlineData("..o.\n.##.\n....\n####", false, 8, 1, "a coin")]
    [InlineData("..s.\n.##.\n....\n####", false, 8, 1, "a snail")]
    [InlineData("..........\n.########.\n..........\n##########", true, 8, 1, "scenery")]
    // A roof that the section does not have holds nothing up.
    [InlineData("#####\n..#..\n..#..\n.o#o.\n.###.\n.....\n#####", false, 7, 0, "a coin")]
    public void Ground_that_floats_with_something_on_it_is_reported(string grid, bool dressed, int line, int column,
        string load)
    {
        var fault = Assert.Single(Faults(Level(grid, dressed: dressed)));

        Assert.Equal(new("levels/yard.yaml", line), fault.Place);
        Assert.Contains($"ground from x {100 + column} (column {column} of \"field\") floats with {load} on it",
            fault.Message);
    }

    [Theory]
    // Bare, on a post, on a post hidden by a cover, joined to a wall, carried by an object, and hanging from a roof.
    [InlineData(".....\n.##..\n.....\n#####", "", false)]
    [InlineData("..o..\n.##..\n..#..\n#####", "", false)]
    [InlineData("..o..\n.##..\n.....\n#####", "- { template: secret-cover, at: [2, 1], cover: '#' }", false)]
    [InlineData(".o...\n.####\n....#\n#####", "", false)]
    [InlineData(".....\n.....\n.....\n#####", "- { template: tile-ground, at: [1, 2], grid: \".o\\n##\" }", false)]
    [InlineData("#####\n..#..\n..#..\n.o#o.\n.###.\n.....\n#####", "", true)]
    public void Ground_that_rests_hangs_or_is_carried_does_not_float(string grid, string objects, bool roofed)
    {
        // The last grid is the one reported above as floating. Here the section is roofed, so the
        // same piece hangs from something.
        Assert.Empty(Faults(Level(grid, objects, roofed: roofed)));
    }

    [Fact]
    public void A_section_copied_into_another_level_is_reported_with_both_places()
    {
        const string Copied = "..o.o.o...s....\n...#####.......\n...#.?B?...#...\n###############";
        // Moves the snail one tile to the left and leaves the rest alone, so the two sections are
        // nearly but not wholly the same.
        var moved = Copied.Replace("..s.", ".s..");

        var fault = Assert.Single(Faults(("yard-1", Level(Copied, name: "one")), ("yard-2", Level(moved, name: "two"))));

        // The fault stands at the first level's section, on its name line, and the message gives
        // the place of the other.
        Assert.Equal(new("levels/yard-1.yaml", 3), fault.Place);
        Assert.Contains("\"one\" is 96% the same as \"two\" of yard-2 (levels/yard-2.yaml:3)", fault.Message);
    }

    [Theory]
    // Other things on the same floor, two skies that share their air and floor, and a repeat within one level.
    [InlineData("..o.o.o...s....\n...#####.......\n...#.?B?...#...\n###############",
        ".............X.\n.s....ooo...#..\n...?B?.....##..\n###############")]
    [InlineData("..........ooo.................\n..............................\n..............................\n"
        + "..............................\n##############################",
        "..............................\n..............................\n....................ooo.......\n"
        + "....................###.......\n##############################")]
    [InlineData("..o.o.o...s....\n...#####.......\n...#.?B?...#...\n###############", "")]
    public void Sections_that_share_only_air_floor_or_their_level_are_no_copies(string first, string second)
    {
        var level = Level(first, name: "one");
        // An empty second grid stands for the repeat within one level: a section "again" with the
        // same grid is slipped in ahead of "one". Otherwise the two grids go into two levels.
        var faults = second == ""
            ? Faults(level.Replace("sections:\n", $"sections:\n{Section(first, "", "again", false, false)}"))
            : Faults(("yard", level), ("yard-2", Level(second, name: "two")));

        // Looks for this one message alone, because other rules may well report these grids, such
        // as the one on long plain floors.
        Assert.DoesNotContain(faults, fault => fault.Message.Contains("the same as"));
    }

    [Theory]
    [InlineData("", "0 on the way, 0 aside, 0 hidden")]
    [InlineData("- { template: star, at: [1, 1] }", "1 on the way, 0 aside, 0 hidden")]
    [InlineData("- { template: star, at: [1, 1] }\n- { template: star, at: [2, 1] }\n"
        + "- { template: star, at: [3, 1], star: hidden, secret: portal }", "2 on the way, 0 aside, 1 hidden")]
    [InlineData("- { template: star, at: [1, 1] }\n- { template: star, at: [2, 1], star: aside }\n"
        + "- { template: star, at: [3, 1], star: aside }\n- { template: star, at: [4, 1], star: hidden, secret: portal }",
        "1 on the way, 2 aside, 1 hidden")]
    public void A_story_level_without_one_star_of_each_kind_is_reported(string objects, string found)
    {
        // A star without a "star" key counts as on the way. "boss" in the name spares the level
        // the rules on length and checkpoints, so the count of stars is the one fault left.
        var fault = Assert.Single(Faults(("story-boss-hall", Level(".....\n#####", objects))));

        Assert.Equal(new("levels/story-boss-hall.yaml", 2), fault.Place);
        Assert.Contains($"has stars {found}: expected three", fault.Message);
    }

    [Fact]
    public void A_story_level_with_one_star_of_each_kind_passes_and_a_maze_needs_none()
    {
        const string Stars = "- { template: star, at: [1, 1] }\n- { template: star, at: [2, 1], star: aside }\n"
            + "- { template: rune-hidden, at: [3, 2], star: hidden, secret: hidden-rune }";

        // The hidden star here is a rune-hidden: the "star" key makes an object count, whatever
        // its template.
        Assert.Empty(Faults(("story-boss-hall", Level(".....\n.....\n#####", Stars))));
        // This name does not begin with "story", so Faults leaves the level out of the catalogue
        // and no stars are asked of it.
        Assert.Empty(Faults(("maze-hall", Level(".....\n#####"))));
    }

    [Theory]
    [InlineData("star: asid", "unknown kind of star \"asid\"; did you mean \"aside\"?")]
    [InlineData("star: hidden, secret: fake-wal", "unknown secret \"fake-wal\"; did you mean \"fake-wall\"?")]
    [InlineData("star: hidden", "a hidden star names its secret")]
    [InlineData("star: aside, secret: portal", "expected \"star: hidden\" beside it")]
    [InlineData("star: aside, way: [3, 1]", "\"way\" is where the way in to a hidden star begins")]
    public void What_a_level_says_of_a_star_must_exist_in_any_level(string keys, string expected)
    {
        // Faults compiles the level before checking it, and a compile fault would be thrown there.
        // These faults therefore come from the design check, and for a level outside the
        // catalogue.
        var fault = Assert.Single(Faults(Level(".....\n#####", $"- {{ template: star, at: [1, 1], {keys} }}")));

        Assert.Equal(new("levels/yard.yaml", 10), fault.Place);
        Assert.Contains(expected, fault.Message);
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void No_secret_keeps_the_stars_of_more_than_six_levels(int levels, int faults)
    {
        var yards = Enumerable.Range(1, levels).Select(number => ($"yard-{number}",
            Level(".....\n#####", "- { template: star, at: [1, 1], star: hidden, secret: fake-wall }")));

        // The levels differ in nothing but their names, so other rules could speak up too; only
        // this rule's message is counted. Seven levels give one fault that names them all, not one
        // for each level.
        var found = Faults([.. yards]).Where(fault => fault.Message.Contains("keeps the star of")).ToArray();

        Assert.Equal(faults, found.Length);
        Assert.All(found, fault => Assert.Contains(
            "fake-wall keeps the star of 7 levels (yard-1, yard-2, yard-3, yard-4, yard-5, yard-6, yard-7): expected at most 6",
            fault.Message));
    }

    /// <summary>
    /// Six levels may hide their star near the flag, and a seventh is one too many. The limit of 25
    /// tiles is inclusive: 25 counts as near and 26 does not.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 0)]
    [InlineData(7, 26, 0)]
    [InlineData(7, 25, 1)]
    public void Few_story_levels_hide_a_star_near_the_flag(int levels, int distance, int faults)
    {
        var field = new string('.', 40);
        // The flag stands at column 35 and the star "distance" columns before it: at 30, 9 or 10
        // in the three cases, all within the 40 columns of floor.
        var yards = Enumerable.Range(1, levels).Select(number => ($"story-boss-{number}", Level(
            $"{field}\n{new string('#', 40)}",
            $"- {{ template: star, at: [{35 - distance}, 1], star: hidden, secret: portal }}\n- {{ template: goal, at: [35, 1] }}")));

        var found = Faults([.. yards]).Where(fault => fault.Message.Contains("of the flag")).ToArray();

        Assert.Equal(faults, found.Length);
        Assert.All(found, fault => Assert.Contains("7 story levels hide a star within 25 tiles", fault.Message));
    }

    [Fact]
    public void A_story_level_that_is_no_boss_level_is_long_enough_and_has_two_checkpoints()
    {
        // The three levels are equally short, but the boss level and the one outside the catalogue
        // must add nothing to the faults.
        var tooShort = Faults(("story", Level(".C...\n#####")), ("story-boss-x", Level(".....\n#####")),
            ("yard", Level(".....\n#####")));

        // Neither story level has a star, so the faults about stars are left out first. With no
        // start or flag drawn, the road is the whole width of 5 tiles.
        Assert.Equal(["story has 1 checkpoints: expected at least 2",
                "story's road from the start to the flag is 5 tiles long: expected 180 to 320"],
            tooShort.Where(fault => !fault.Message.Contains("stars")).Select(fault => fault.Message));
        var field = new string('.', 90);
        // Two fields of 90 and two checkpoints make 182 tiles, just over the minimum of 180.
        Assert.DoesNotContain(Faults(("story", Level($"{field}C{field}C\n{new string('#', 182)}"))),
            fault => fault.Message.Contains("long") || fault.Message.Contains("checkpoints"));
    }

    [Theory]
    [InlineData(175, 1)]
    [InlineData(185, 0)]
    public void The_length_rule_measures_the_road_from_the_start_to_the_flag_and_not_a_room_off_it(int road, int faults)
    {
        // P is in column 1 and F in column 1 + road, so they are exactly "road" tiles apart. The
        // 40 tiles after the flag make the floor 217 wide for a road of 175, so measuring the
        // width instead would let the short road pass.
        var floor = $".P{new string('.', road - 1)}F{new string('.', 40)}";
        // The room can simply be appended, since Level ends with a line break inside its list of
        // sections.
        var level = Level($"{floor}\n{new string('#', floor.Length)}")
            + "  - { name: cellar, room: true, roofed: true, grid: \"###\\n#.#\\n###\" }\n";

        Assert.Equal(faults, Faults(("story", level)).Count(fault => fault.Message.Contains("road from the start")));
    }

    static string Level(string grid, string objects = "", string name = "field", bool dressed = false,
        bool roofed = false) =>
        $"area: meadow\nsections:\n{Section(grid, objects, name, dressed, roofed)}";

    static string Section(string grid, string objects, string name, bool dressed, bool roofed)
    {
        var rows = string.Concat(grid.Split('\n').Select(row => $"      {row}\n"));
        // Each line of "objects" is a whole list item. Empty text gives no lines and leaves
        // "objects:" without a value.
        var listed = string.Concat(objects.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => $"      {line}\n"));
        return $"  - name: {name}\n    dressed: {(dressed ? "true" : "false")}\n    roofed: {(roofed ? "true" : "false")}\n"
            + $"    grid: |\n{rows}    objects:\n{listed}";
    }

    /// <summary>
    /// "yard" keeps a lone level out of the catalogue, so the rules for story levels stay silent.
    /// </summary>
    static IReadOnlyList<ContentError> Faults(string level) => Faults(("yard", level));

    /// <summary>
    /// Returns the design faults instead of throwing them, but a level that does not compile throws
    /// a ContentException from Extend before the rules run.
    /// </summary>
    static IReadOnlyList<ContentError> Faults(params (string Name, string Yaml)[] levels)
    {
        SourceFile[] written = [.. levels.Select(level => new SourceFile($"levels/{level.Name}.yaml", level.Yaml))];

        // Each must be a level that compiles before its design means anything. Those named "story" are in the journey.
        ContentCompiler.Extend(ContentLibrary.Shipped, written);
        // Without a story level this is empty, and the catalogue holds one world with no levels.
        var story = string.Join(", ", levels.Where(level => level.Name.StartsWith("story", StringComparison.Ordinal))
            .Select(level => $"{{ levelPath: {level.Name} }}"));
        // The context gets the sources afresh, together with the catalogue; the library compiled
        // above is dropped, as it served only to prove that the levels compile.
        var context = new CompileContext([new("catalogue.yaml", $"worlds: [{{ levels: [{story}] }}]"), .. written])
        {
            Base = ContentLibrary.Shipped,
        };
        return LevelDesign.Check(context, ContentLibrary.Shipped);
    }
}
