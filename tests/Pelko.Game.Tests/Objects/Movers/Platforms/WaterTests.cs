/*
 * Checks how water and lava treat the hero and, for lava, a monster. The swimming test starts him
 * inside the water, lets him sink, then brings him out by repeated strokes, for four body sizes.
 * The lava test needs its order: the monster dies first, the grown hero loses his power on one
 * visit, and only a second visit kills him.
 */
namespace Pelko.Game.Tests.Objects;

public class WaterTests
{
    [Theory]
    [InlineData("small")]
    [InlineData("grown")]
    [InlineData("enlarged")]
    [InlineData("giant")]
    public void The_hero_sinks_gently_swims_up_and_leaps_out(string size)
    {
        // The water's position is its middle, so 7 plus half of the height 12 gives the surface,
        // and its bottom lies on the floor at y 1.
        const float surface = 13;
        using var game = PlatformYard.With(
            12, "template: water, at: [12, 7], sits: corner, ObjPlatformWater: { waterArea: [24, 12] }");
        var hero = game.Hero;
        if (size == "grown")
            hero.SetPlayerPower(PlayerPowerStage.Grow);
        else if (size == "enlarged")
            hero.ChangingToX2Size();
        else if (size == "giant")
            hero.ChangeX4Size(duration: 60);
        game.RunUntil(() => hero.Position.Y < 3, seconds: 8);
        Assert.True(hero.SwimInWater);
        Assert.InRange(hero.Body.VelocityY, -4, -1.5f);

        for (var stroke = 0; stroke < 20 && hero.SwimInWater; stroke++)
        {
            game.Press(Key.Space);
            for (var frame = 0; frame < 18 && hero.SwimInWater; frame++)
                game.RunFrames(1);
            game.Release(Key.Space);
            // One frame with the key up makes the next press a new stroke instead of a longer
            // hold.
            game.RunFrames(1);
        }
        Assert.InRange(game.Peak(seconds: 1) - surface, 1.1f, 8);
        Assert.True(hero.Body.IsDynamic);
    }

    [Fact]
    public void Lava_kills_a_monster_and_hurts_the_hero_each_time_that_he_enters()
    {
        using var game = PlatformYard.With(1, "template: lava, at: [14, 2]", "template: mushroom, at: [21, 1]");
        var hero = game.Hero;
        hero.SetPlayerPower(PlayerPowerStage.Grow);
        game.RunUntil(() => game.Find<ObjMonster>() is null, seconds: 10);
        game.Play("walk to 114\nwait 4");
        Assert.Equal((PlayerPowerStage.None, false), (ObjPlayerController.PlayerPower, hero.Dead));

        game.Play("walk to 109");
        game.Press(Key.Right);
        game.RunUntil(() => hero.Dead, seconds: 1);
        var givenBack = false;
        // Collects over the following second, so a single return of the controls at any moment
        // after his death is noticed.
        GameController.activeInputEvent.Add(active => givenBack |= active);
        game.Run(seconds: 1);
        Assert.False(givenBack);
    }
}
