/*
 * Tests how the level catalogue counts, repeats and groups levels, and how it saves progress. Most
 * tests build a small catalogue from strings with the Catalogue helper, one text for each world
 * and one letter for each level, so the expected numbers can be read off the text. Worlds and
 * levels count from 0.
 */
namespace Pelko.Game.Tests.Core;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no progress passes from one case
    /// to the next.
    /// </summary>
    readonly TestGame m_game = TestGame.Empty();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The worlds hold 30, 30 and 40 levels. Level 5 of world 2 is 30 + 30 + 5 = 65, and a world
    /// past the last starts at 100. Level 36 of world 0 stays 36 though that world has only 30, and
    /// a negative world gives 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 65)]
    [InlineData(0, 3, 100)]
    [InlineData(36, 0, 36)]
    [InlineData(4, -1, 0)]
    public void Levels_are_numbered_across_worlds_and_past_their_ends(int level, int world, int number) =>
        Assert.Equal(number, Catalogue(new('.', 30), new('.', 30), new('.', 40)).GetFakeLevelIndex(level, world));

    /// <summary>
    /// With 13 levels the indexes 10, 11 and 12 repeat: 13 plays 10, 15 plays 12 and 16 plays 10
    /// again. With only four there is no eleventh level to return to, so the last one, index 3, is
    /// played.
    /// </summary>
    [Theory]
    [InlineData(13, 12, 12)]
    [InlineData(13, 13, 10)]
    [InlineData(13, 15, 12)]
    [InlineData(13, 16, 10)]
    [InlineData(4, 9, 3)]
    public void Past_the_end_the_levels_from_the_eleventh_go_round(int count, int level, int played) =>
        Assert.Equal(played, Catalogue(new string('.', count)).GetPlayedIndex(level));

    /// <summary>
    /// The bosses are at (0, 2) and (1, 1). A boss level belongs to the chapter it ends, and a
    /// chapter may cross into the next world. After the last boss, the search for the next one
    /// comes round to the first, at (0, 2).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 2)]
    [InlineData(0, 2, 0, 0, 0, 2)]
    [InlineData(0, 3, 0, 3, 1, 1)]
    [InlineData(1, 1, 0, 3, 1, 1)]
    [InlineData(1, 2, 1, 2, 0, 2)]
    public void A_chapter_runs_from_after_one_boss_to_the_next(
        int world, int level, int firstWorld, int firstLevel, int bossWorld, int bossLevel)
    {
        var catalogue = Catalogue("..B.", ".B.");

        Assert.Equal(new MapInfo(firstWorld, firstLevel), catalogue.GetBeginLevelProgress(world, level));
        Assert.Equal(new MapInfo(bossWorld, bossLevel), catalogue.GetNextBossLevel(world, level));
    }

    [Theory]
    [InlineData("W1_Boss_Turtle", "Boss")]
    [InlineData("castle-boss-ape_2", "boss-ape")]
    [InlineData("forest_7", "")]
    public void A_boss_is_named_by_its_levels_path(string path, string name) =>
        Assert.Equal(name, ConfigLoader.GetBossName(path));

    /// <summary>
    /// The first save moves the player on to level 1 with three stars. The second repeats a passed
    /// level with fewer stars, and the third plays the reached level in another mode, so neither
    /// may change anything.
    /// </summary>
    [Fact]
    public void Only_the_reached_normal_level_moves_the_player_on_and_stars_never_fall()
    {
        var catalogue = Catalogue("....");

        catalogue.SaveMapLevel(0, 0, point: 3, PlayMode.Normal);
        catalogue.SaveMapLevel(0, 0, point: 2, PlayMode.Normal);
        catalogue.SaveMapLevel(1, 0, point: 1, PlayMode.Maze);

        Assert.Equal((1, "3"), (catalogue.mapLevel, Prefs.GetString("world-point-0")));
    }

    /// <summary>A world for each text and a level for each letter, where B is a boss.</summary>
    static ConfigLoader Catalogue(params string[] worlds) => new()
    {
        config = new()
        {
            worlds =
            [
                .. worlds.Select(world => new WorldLevelConfig
                {
                    levels = [.. world.Select(letter => new LevelConfig { levelPath = letter == 'B' ? "boss" : "plain" })],
                }),
            ],
        },
    };
}
