/*
 * Drives the monsters that follow a path or react to the hero's distance: bee, puffer fish and
 * squid. A test places one with MonsterYard, moves the hero by shifting his position, and then
 * runs the game for a set time and compares positions, scale or ink count. The bee tests share one
 * path in absolute level coordinates, so the distance given to Start decides how far the bee is
 * from its first point.
 */
namespace Pelko.Game.Tests.Monsters;

public class PathMonsterTests
{
    const string BeeOnAPath = ", ObjMonsterBee: { path: [[34.5, 1.5], [34.5, 5.5]], time: 2 }";

    [Fact]
    public void A_bee_waits_for_the_hero_then_flies_its_path_to_and_fro_facing_ahead()
    {
        using var game = MonsterYard.Start("bee", distance: 24, BeeOnAPath);
        var bee = game.Monster;
        var home = bee.Position;
        game.Run(seconds: 1);
        Assert.Equal(home, bee.Position);

        // At 24 tiles the bee slept for a second; 14 tiles is near enough to wake it.
        game.Hero.Position += new Vector2(10, 0);
        game.Run(seconds: 2);
        // Started 24 tiles from the hero, the bee has its path's end four tiles right and four up,
        // reached after the path's time of 2.
        AssertNear(home + new Vector2(4, 4), bee.Position);
        Assert.Equal(DirectionX.Right, bee.FaceDir);

        game.Run(seconds: 2);
        AssertNear(home, bee.Position);
        Assert.Equal(DirectionX.Left, bee.FaceDir);
    }

    [Fact]
    public void A_corpse_is_neither_gilded_nor_sent_along_its_path()
    {
        using var game = MonsterYard.Start("bee", distance: 10, BeeOnAPath);
        var bee = game.Monster;
        bee.SetDead(game.Hero.Owner, stunX: false, stunUp: false);
        var start = bee.Position;

        bee.OnActive();
        Assert.False(bee.SetTurnGold());

        game.Run(seconds: 0.2);
        // The path starts some 18 tiles to the right, so a corpse that obeyed OnActive would leave
        // its column at once.
        Assert.Equal(start.X, bee.Position.X, tolerance: 0.2);
        Assert.True(bee.Position.Y > start.Y + 2);
        game.RunUntil(() => !bee.Exists(), seconds: 1);
    }

    [Fact]
    public void A_puffer_swells_near_the_hero_and_shrinks_when_he_leaves_overshooting_both_times()
    {
        using var game = MonsterYard.Start("puffer-fish", distance: 8);
        var fish = game.Monster.Owner;
        Assert.Equal(1, fish.Scale.X);

        // The distance goes 8, 3, 8, 3. The scale must pass 1.7 on shrinking too, before it rests
        // at exactly 1.
        foreach (var (step, size) in new[] { (5, 1.5f), (-5, 1f), (5, 1.5f) })
        {
            game.Hero.Position += new Vector2(step, 0);
            game.RunUntil(() => fish.Scale.X > 1.7f, seconds: 0.4);
            game.Run(seconds: 0.4);
            Assert.Equal(size, fish.Scale.X);
        }
    }

    [Fact]
    public void Ink_drifts_three_tiles_then_hangs_there_and_hurts()
    {
        using var game = MonsterYard.Start("squid", distance: 6);
        game.RunUntil(() => game.Find<ObjMonsterSquidBullet>() is not null, seconds: 3.1);
        var ink = game.Find<ObjMonsterSquidBullet>()!;
        var start = ink.Position;

        game.Run(seconds: 2);
        AssertNear(start + new Vector2(-3, 0), ink.Position);

        game.Press(Key.Right);
        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 0.4);
        game.Release(Key.Right);
        game.RunUntil(() => !ink.Exists(), seconds: 5);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Waking_a_squid_again_does_not_double_its_ink_nor_stir_a_golden_one(bool golden, int clouds)
    {
        using var game = MonsterYard.Start("squid", distance: 10, ", ObjMonsterSquid: { path: [[16.5, 6]], delay: 4 }");
        var squid = game.Monster;
        if (golden)
            squid.SetTurnGold();
        game.RunFrames(2);
        var start = squid.Position;

        squid.OnActive();
        // The run passes the delay of 4 only once, so a second cloud would mean that the extra
        // OnActive started a second round.
        game.Run(seconds: 4.2);

        Assert.Equal(clouds, squid.Owner.Parent!.GetAllInChildren<ObjMonsterSquidBullet>().Count);
        Assert.Equal(golden, squid.Position == start);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(expected, actual), 0, 0.3f);
}
