/*
 * Measures how the hero moves on small text-drawn levels: jump height and reach, ledges, slopes,
 * walls, ice and water. Keys are pressed and the game is stepped frame by frame, mostly through
 * Track, because a fault such as a one-frame loss of footing would not show in the final position.
 * Levels start at x = 100, so column n spans 100 + n to 101 + n.
 */
namespace Pelko.Game.Tests.Hero;

public class MotorTests
{
    const string Field = """
        .P......................
        ########################
        """;

    // Every level is drawn for these numbers.
    [Theory]
    [InlineData(60, 4.52, 0.8, 5.5)]
    [InlineData(1, 2.25, 0.5, 3.4)]
    public void A_jump_has_the_height_air_time_and_reach_that_levels_rely_on(
        int heldFrames, double height, double seconds, double reach)
    {
        using var game = Yard.Start(Field);
        var hero = game.Hero;
        var floor = hero.Position.Y;
        game.Press(Key.Right, Key.Space);
        List<Vector2> flight = [];
        for (var frame = 1; frame <= 60; frame++)
        {
            game.RunFrames(1);
            // For 60 the key is released only in the last frame watched, after he has landed; for
            // 1 it is released after a single frame.
            if (frame == heldFrames)
                game.Release(Key.Space);
            // The margin of 0.02 keeps small shifts of a standing hero from counting as flight.
            if (hero.Position.Y > floor + 0.02)
                flight.Add(hero.Position);
        }
        // The n positions above the floor lie between take-off and landing, which makes n + 1
        // steps.
        var airTime = (flight.Count + 1) * Clock.StepLength;
        Assert.Equal(height, flight.Max(point => point.Y) - floor, 0.1);
        Assert.Equal(seconds, airTime, 0.04);
        // Reach is worked out from the running speed at the end: 5.5 units in 0.8 seconds mean
        // about 6.9 units a second.
        Assert.Equal(reach, hero.Body.VelocityX * airTime, 0.25);
    }

    [Fact]
    public void Walking_off_a_ledge_gives_a_hop_and_no_jump_in_the_air()
    {
        using var game = Yard.Start("""
            .P........
            ###.......
            ###.......
            ##########
            """);
        var hero = game.Hero;
        var ledge = hero.Position.Y;
        game.Press(Key.Right);
        game.RunUntil(() => !hero.Bottom, seconds: 1);
        // The key comes only after footing is lost. Even a tapped jump rises 2.25, so a peak of at
        // most 0.5 above the ledge can only be the hop.
        game.Press(Key.Space);
        Assert.InRange(Track(game, seconds: 1).Max(point => point.Y) - ledge, 0.1, 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_keeps_his_feet_and_his_pace_over_hills(bool hasJumped)
    {
        using var game = Yard.Start("""
            ....../##\.......//##\\.........
            ...../####\....//######\\.......
            .P../######\.//##########\\.....
            ################################
            """);
        var hero = game.Hero;
        // The held jump lasts about 0.8 seconds, so after one second he is down again; the walk
        // then shows whether having jumped leaves anything behind that spoils his footing.
        if (hasJumped)
            game.Hold(Key.Space, seconds: 1);
        game.Press(Key.Right);
        // Two frames get him moving before his pace is measured.
        game.RunFrames(2);
        // The last slope ends at 127, so the walk covers both hills, up and down, gentle and
        // steep.
        while (hero.Position.X < 128)
        {
            var before = hero.Position.X;
            game.RunFrames(1);
            Assert.True(hero.Bottom, $"in the air at {hero.Position}");
            Assert.True(hero.Position.X - before > 0.04, $"held up at {hero.Position}");
        }
    }

    [Fact]
    public void He_lands_on_a_steep_slope_stands_still_there_and_can_jump_again()
    {
        using var game = Yard.Start("""
            ............/#
            .........../##
            ........../###
            ........./####
            ......../#####
            ......./######
            ....../#######
            ...../########
            ..P./#########
            ##############
            """);
        var hero = game.Hero;
        game.Press(Key.Right);
        game.Run(0.2);
        game.Tap(Key.Space);
        game.Run(0.7);
        Assert.True(hero.Bottom);
        game.Release(Key.Right);
        // He gets a moment to come to rest; from then on a slow slide would show up as a drift of
        // more than 0.01.
        game.Run(0.3);
        var spot = hero.Position;
        Assert.All(Track(game, seconds: 2), point => Assert.True(Vector2.Distance(point, spot) < 0.01));
        game.Press(Key.Space);
        // A rise of more than 4 is close to the full 4.52, so the slope takes next to nothing from
        // the jump.
        Assert.True(Track(game, seconds: 0.6).Max(point => point.Y) > spot.Y + 4);
    }

    [Fact]
    public void A_grown_hero_runs_through_a_two_tile_gap_over_the_seams_of_blocks()
    {
        using var game = Yard.Start(PlayerPowerStage.Grow, """
            ...XXXX####.....
            ................
            .P..............
            ###XXXXXX#######
            ################
            """);
        var start = game.Hero.Position;
        game.Press(Key.Right);
        // At about 6.9 units a second, 1.8 seconds cover some 12.4 units. Catching on a seam would
        // leave him short of 12 or shift his height, which may not vary by more than 0.02.
        var path = Track(game, seconds: 1.8);
        Assert.True(path[^1].X - start.X > 12);
        Assert.All(path, point => Assert.Equal(start.Y, point.Y, 0.02));
    }

    [Theory]
    [InlineData('#')]
    [InlineData('X')]
    public void A_wall_can_be_pushed_against_but_not_climbed(char wall)
    {
        // Eight rows on top of the hero's own make the wall nine tiles high, far above any jump,
        // once in solid ground and once in separate blocks.
        using var game = Yard.Start(string.Concat(Enumerable.Repeat($".....{wall}.\n", 8)) + $".P...{wall}.\n#######");
        var hero = game.Hero;
        var floor = hero.Position.Y;
        game.Press(Key.Right);
        for (var press = 0; press < 40; press++)
        {
            game.Hold(Key.Space, seconds: 0.1);
            game.RunFrames(1);
            // Footing is allowed only near the floor; if he had it higher up the wall, the next
            // press would jump from there and he could climb.
            Assert.True(!hero.Bottom || hero.Position.Y < floor + 0.3, $"footing at {hero.Position}");
        }
        game.Run(1);
        Assert.Equal(ObjPlayerView.ANIMATION_PUSH_WALK, hero.View.GetRig());
        Assert.Equal(0, hero.Body.VelocityX, 0.001);
    }

    [Fact]
    public void He_slides_down_a_slippery_slope_unsteered_and_a_little_way_on()
    {
        using var game = Yard.Start("""
            .P..................
            ###\................
            ####\...............
            #####\..............
            ######\.............
            ####################
            """);
        var hero = game.Hero;
        // The whole ground becomes slippery, the flat parts included, so he goes on sliding after
        // the slope.
        game.FindObject("ground")!.Add(new ObjPlatformSlide { Slide = true });
        game.Press(Key.Right);
        game.RunUntil(() => hero.Slide, seconds: 1);
        game.Release(Key.Right);
        // Left is held during the slide to show that steering has no effect; otherwise he would
        // stop short of the range below.
        game.Press(Key.Left);
        game.RunUntil(() => !hero.Slide, seconds: 2);
        // The slope ends at 107, so he has to come to rest 2 to 5 units beyond it.
        Assert.InRange(hero.Position.X, 109, 112);
    }

    [Fact]
    public void In_water_every_press_is_a_stroke_and_the_surface_throws_him_clear()
    {
        using var game = Yard.Start("""
            area: meadow
            sections:
              - name: pool
                grid: |
                  ..P..
                  #####
                objects:
                  - template: water
                    at: [2, 3]
                    ObjPlatformWater: { waterArea: [5, 4] }
            """);
        var hero = game.Hero;
        Assert.True(hero.SwimInWater);
        // Each short press is one stroke. The loop ends as soon as he leaves the water, and the
        // limit of ten stops it if the strokes do not lift him.
        for (var stroke = 0; stroke < 10 && hero.SwimInWater; stroke++)
        {
            game.Hold(Key.Space, seconds: 0.15);
            game.RunFrames(1);
        }
        Assert.True(Track(game, seconds: 0.5).Max(point => point.Y) > 5.3);
        game.RunUntil(() => hero.SwimInWater && hero.Bottom, seconds: 4);
    }

    /// <summary>
    /// Runs the game for that long and returns the hero's position after each frame, so a call also
    /// moves the game on. Keys pressed before it stay down.
    /// </summary>
    static List<Vector2> Track(TestGame game, double seconds)
    {
        var hero = game.Hero;
        List<Vector2> path = [];
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames(1);
            path.Add(hero.Position);
        }
        return path;
    }
}
