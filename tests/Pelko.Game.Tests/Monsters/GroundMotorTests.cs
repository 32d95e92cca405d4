/*
 * Checks how walking monsters move over ground: turning at walls and ledges, keeping to a window,
 * climbing slopes, passing each other and waiting while the hero is far off. The levels are drawn
 * as text, where column n begins at x = 100 + n. Patrol samples a monster's x each frame, and the
 * other tests run the game until a position is reached.
 */
namespace Pelko.Game.Tests.Monsters;

public class GroundMotorTests
{
    [Theory]
    [InlineData('m')]
    [InlineData('c')]
    [InlineData('h')]
    [InlineData('k')]
    public void A_walker_patrols_between_a_wall_and_a_ledge(char mark)
    {
        using var game = Yard.Start($"""
            ...........#..{mark}....
            .P.........######..
            ###################
            """);

        var (least, most) = Patrol(game, game.Monster, seconds: 8);

        // The wall in column 11 ends at x = 112 and the ledge at 117. The walker's centre turns
        // half a tile before each, at 112.5 and 116.5.
        Assert.InRange(least, 112.3f, 112.7f);
        Assert.InRange(most, 116.3f, 116.7f);
    }

    [Fact]
    public void A_patrol_window_holds_whichever_way_round_it_is_given()
    {
        using var game = MonsterYard.Start(
            "mushroom", 10, ", ObjMonsterMushroom: { pathActive: true, pathX1: 2, pathX2: -1 }");

        var (least, most) = Patrol(game, game.Monster, seconds: 5);

        // The window is measured from the start at 116.5: one tile to the left and two to the
        // right, though the larger number is given first.
        Assert.Equal(115.5f, least, tolerance: 0.1f);
        Assert.Equal(118.5f, most, tolerance: 0.1f);
    }

    [Theory]
    [InlineData('m')]
    [InlineData('c')]
    [InlineData('h')]
    public void A_walker_climbs_a_slope(char mark)
    {
        using var game = Yard.Start($"""
            ...#.............
            .P.####\.{mark}.......
            #################
            """);

        // An x below 106 lies beyond the slope in column 7, on top of the block, so the walker has
        // climbed and not just touched it.
        game.RunUntil(() => game.Monster.Position is { X: < 106, Y: > 1.9f }, seconds: 6);
    }

    [Fact]
    public void Walkers_pass_each_other()
    {
        using var game = Yard.Start("""
            ...#.......#
            .P.#m.....m#
            ############
            """);
        // Sorted only once, so the first stays the one that started on the left. Walkers that
        // turned back on meeting would never satisfy the condition below.
        var walkers = game.FindAll<ObjMonster>().OrderBy(walker => walker.Position.X).ToList();

        game.RunUntil(() => walkers[0].Position.X > walkers[1].Position.X + 1, seconds: 4);
    }

    [Fact]
    public void A_far_monster_waits_without_steps_and_holds_its_slope_until_the_hero_comes()
    {
        using var game = Yard.Start("""
            ..............................m.....
            .P..........................////####
            ####################################
            """);
        var monster = game.Monster;

        game.Run(seconds: 2);
        Assert.False(monster.Enabled);
        // The monster stands on a slope, so even a slow slide during the two seconds would break
        // this narrow tolerance.
        Assert.Equal(130.5f, monster.Position.X, tolerance: 0.02f);

        game.Press(Key.Right);
        game.RunUntil(() => monster.Position.X < 130, seconds: 4);
        Assert.InRange(monster.Position.X - game.Hero.Position.X, 12, 18);
    }

    /// <summary>
    /// Takes 60 samples a second, 480 for 8 seconds. The time must be long enough for the monster
    /// to reach both ends.
    /// </summary>
    static (float Least, float Most) Patrol(TestGame game, ObjMonster monster, int seconds)
    {
        List<float> places = [];
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.RunFrames(1);
            places.Add(monster.Position.X);
        }

        return (places.Min(), places.Max());
    }
}
