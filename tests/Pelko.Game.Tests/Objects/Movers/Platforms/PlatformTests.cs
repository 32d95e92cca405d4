/*
 * Checks the platforms that react to the hero: floors that he passes from below, launchers,
 * clouds, a seesaw, a slide, a box and ground that hides him. PlatformYard places him at x 108.5
 * with the floor at y 1, and the expected heights are levels of his feet, not distances from the
 * take-off. Objects in cell 8 are directly above or below him, while those further right are
 * reached by walking or hopping first.
 */
namespace Pelko.Game.Tests.Objects;

public class PlatformTests
{
    [Theory]
    [InlineData("planks, at: [8, 4]")]
    [InlineData("lift, at: [8, 4]")]
    [InlineData("arch-bridge, at: [8, 3]")]
    [InlineData("moving-ground, at: [7, 3], grid: '###', ObjPathMoveTilemap: { platformEnable: true }")]
    public void A_one_way_floor_is_passed_from_below_and_carries_from_above(string floor)
    {
        using var game = PlatformYard.With(1, "template: " + floor);
        // The jump starts on the floor beneath the platform. Ending near 4 and not 1 takes both
        // halves of the rule: he got through it, and it then held him.
        game.Hold(Key.Space, seconds: 0.5);
        game.Run(seconds: 1.5);
        Assert.Equal(4.06f, game.Hero.Position.Y, 0.05f);
    }

    [Fact]
    public void The_hero_walks_over_an_arched_bridge()
    {
        using var game = PlatformYard.With(1, "template: arch-bridge, at: [14, 1]");
        game.Press(Key.Right);
        Assert.InRange(game.Peak(seconds: 2), 2, 2.9f);
        // The height alone could come from a hero stuck on top; this shows that he also came down
        // the far side.
        Assert.True(game.Hero.Position.X > 119);
    }

    [Theory]
    [InlineData("spring, at: [11, 1]", 7.5f, 9.5f)]
    [InlineData("fan, at: [11, 1]", 6.5f, 8.5f)]
    [InlineData("wind-cloud, at: [11, 1]", 7.5f, 9.5f)]
    public void A_launcher_takes_the_hero_higher_than_a_jump(string launcher, float least, float most)
    {
        using var game = PlatformYard.With(1, "template: " + launcher);
        game.Play("hop to 111.5");
        // The floor is at 1, so a limit of 7.5 asks for a rise of 6.5 units.
        Assert.InRange(game.Peak(seconds: 3), least, most);
    }

    [Theory]
    [InlineData("cloud")]
    [InlineData("rain-cloud")]
    public void A_cloud_drops_the_hero_and_comes_back(string cloud)
    {
        using var game = PlatformYard.With(1, $"template: {cloud}, at: [8, 4]");
        // The second visit is the proof that the cloud has returned, as he jumps from the same
        // spot after the three seconds at the end of the first.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Hold(Key.Space, seconds: 0.5);
            game.Run(seconds: 1);
            Assert.True(game.Hero.Position.Y > 4);
            game.RunUntil(() => game.Hero.Position.Y < 1.2f, seconds: 3);
            game.Run(seconds: 3);
        }
    }

    [Fact]
    public void A_seesaw_tips_under_the_hero_and_levels_when_he_has_left()
    {
        // The middle of the seesaw is at x 111, so he drops onto its left half, which gives the
        // beam a positive angle.
        using var game = PlatformYard.With(3, "template: seesaw, at: [10.5, 1]");
        var beam = game.FindObject("beam")!;
        game.Run(seconds: 3);
        Assert.InRange(beam.Rotation, 10, 23);
        Assert.True(game.Hero.Bottom && game.Hero.Position.Y > 1.5f);
        game.Hold(Key.Right, seconds: 2);
        Assert.True(game.Hero.Position.X > 115);
        game.Run(seconds: 4);
        Assert.Equal(0, beam.Rotation, 3f);
    }

    [Fact]
    public void A_step_down_an_ice_slide_carries_the_hero_to_its_foot()
    {
        using var game = PlatformYard.With(4.1f, "template: ice-slide, at: [8, 1], sits: corner");
        game.Press(Key.Right);
        game.RunUntil(() => game.Hero.Slide, seconds: 1);
        // The key is let go as soon as he slides, so the slide alone has to bring him past 115.
        game.Release(Key.Right);
        game.RunUntil(() => !game.Hero.Slide, seconds: 3);
        Assert.True(game.Hero.Position.X > 115);
    }

    [Fact]
    public void A_box_is_pushed_to_a_wall_and_backed_away_from_its_top()
    {
        // The line breaks in the grid are escaped twice, so that the level's parser resolves them
        // and the object stays on one line. The wall is eight tiles high, with its near side at x
        // 115.
        using var game = PlatformYard.With(1, "template: push-box, at: [10, 1]",
            "template: tile-ground, at: [15, 1], grid: \"#\\n#\\n#\\n#\\n#\\n#\\n#\\n#\"");
        var box = game.FindObject("push-box")!;
        game.Hold(Key.Right, seconds: 2.5);
        Assert.Equal(114.25f, box.Position.X, 0.1f);
        game.Play("jump to push-box");
        // The box rests against the wall at this point. Running right on top of it has to send it
        // left, away from 114.25.
        game.Hold(Key.Right, seconds: 0.5);
        Assert.InRange(box.Position.X, 113, 113.9f);
    }

    [Fact]
    public void False_ground_fades_while_the_hero_is_behind_it()
    {
        using var game = PlatformYard.With(1, "template: secret-cover, at: [10, 1], cover: '###'");
        var tiles = game.Find<ObjectTileHidden>()!.GetInChildren<TileMap>()!;
        // The cover is three tiles wide from x 110, so 111.5 is its middle and 115 is clear of it;
        // the wait gives the fade time to finish.
        game.Play("walk to 111.5\nwait 1.1");
        Assert.Equal(0.3f, tiles.Alpha, 0.01f);
        game.Play("walk to 115\nwait 1.1");
        Assert.Equal(1, tiles.Alpha);
    }
}
