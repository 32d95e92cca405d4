/*
 * Covers monsters with a behaviour of their own: ghost, plants, spider and alien. The tests steer
 * them through what they react to, such as the hero's facing, his place or the flag, and otherwise
 * wait with RunUntil for a turning point of their cycle. Where a cycle repeats, the test goes
 * through it more than once or waits for the next start, so that a drift or a halt after the first
 * round is noticed. The limits in seconds are part of what is tested.
 */
namespace Pelko.Game.Tests.Monsters;

public class SpecialMonsterTests
{
    [Fact]
    public void A_ghost_follows_only_a_turned_back_and_never_after_the_flag()
    {
        using var game = MonsterYard.Start("ghost", distance: 8);
        var ghost = game.Monster;
        AssertStill(seconds: 1);

        // The ghost is on the hero's right, so a short tap to the left turns his back to it and
        // hardly moves him.
        game.Hold(Key.Left, seconds: 0.05);
        // The ghost doesn't react at once: for 0.4 seconds after the turn it must still stand.
        AssertStill(seconds: 0.4);
        var start = ghost.Position.X;
        game.Run(seconds: 0.6);
        Assert.InRange(start - ghost.Position.X, 1.3f, 1.8f);
        Assert.Equal("idle", ghost.Rig!.Current()!.Name);

        game.Hold(Key.Right, seconds: 0.05);
        AssertStill(seconds: 1);

        GameController.SetPlayerFlag();
        // The hero last faced right. Placed to the right of the ghost he has his back to it, which
        // would set it off if the flag had not been reached.
        game.Hero.Position = game.Hero.Position with { X = ghost.Position.X + 3 };
        AssertStill(seconds: 1);

        void AssertStill(double seconds)
        {
            var before = ghost.Position;
            game.Run(seconds);
            // Exact equality on purpose: a waiting ghost may not drift even slightly.
            Assert.Equal(before, ghost.Position);
            Assert.Equal("idle_cry", ghost.Rig!.Current()!.Name);
        }
    }

    [Fact]
    public void A_ghost_that_catches_up_hurts()
    {
        using var game = MonsterYard.Start("ghost", distance: 4);
        game.Hold(Key.Left, seconds: 0.05);
        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 2.5);
    }

    [Fact]
    public void A_plant_is_harmless_while_it_is_down_and_keeps_its_heights()
    {
        using var game = MonsterYard.Start("plant");
        var plant = game.Monster;
        var floor = game.Hero.Position.Y;

        // The second round would reveal heights that shift from one cycle to the next.
        for (var round = 0; round < 2; round++)
        {
            game.RunUntil(() => plant.Position.Y > floor - 0.1f, seconds: 3.5);
            game.Run(seconds: 1);
            Assert.Equal(1, plant.Position.Y, tolerance: 0.02);
            game.RunUntil(() => plant.Position.Y < -0.48f, seconds: 2.5);
        }
        // The plant has just gone down, four tiles ahead. The hero must cross it within this
        // second, before it rises again.
        game.Hold(Key.Right, seconds: 1);

        Assert.True(game.Hero.Position.X > plant.Position.X + 1);
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
    }

    [Theory]
    [InlineData('.', 5.7f)]
    [InlineData('#', 3.45f)]
    public void A_flying_plant_flies_its_length_or_stops_under_a_ceiling_and_comes_back(char ceiling, float height)
    {
        // The ceiling character is in the plant's own column, four rows above the floor row, so a
        // solid tile has its underside at height 4. The plant then stops at 3.45 instead of flying
        // on to 5.7.
        using var game = Yard.Start($"""
            ....{ceiling}.
            ......
            ......
            .P..l.
            ######
            """);
        var plant = game.Monster;
        var rest = plant.Position.Y;

        game.RunUntil(() => plant.Position.Y > rest, seconds: 2.1);
        game.Run(seconds: 1);
        Assert.Equal(height, plant.Position.Y, tolerance: 0.1);
        // It must return to exactly its resting height, and the next line checks that it sets off
        // again from there.
        game.RunUntil(() => plant.Position.Y == rest, seconds: 3.2);
        game.RunUntil(() => plant.Position.Y > rest, seconds: 2.1);
    }

    [Fact]
    public void A_spider_stays_on_the_end_of_its_thread_which_fades_when_it_dies()
    {
        using var game = MonsterYard.Start("spider", settings: ", sits: [0.5, 6]");
        var spider = game.Monster;
        var thread = spider.Owner.Find("../../thread")!.Get<SpriteRenderer>()!;

        foreach (var height in new[] { 4, 6 })
        {
            game.RunUntil(() => Math.Abs(spider.Position.Y - height) < 0.05f, seconds: 4);
            // Centre minus half the height is the thread's lower end, which has to move with the
            // spider.
            Assert.Equal(spider.Position.Y, thread.Bounds.Center.Y - thread.Bounds.Size.Y / 2, tolerance: 0.05);
        }

        game.DropHeroOn(spider);
        game.RunUntil(() => spider.Dead, seconds: 0.3);
        game.RunUntil(() => thread.Alpha == 0, seconds: 0.6);
    }

    /// <summary>
    /// The second case mirrors the first: the alien stands left of the hero, and its light has to
    /// find him on that side.
    /// </summary>
    [Theory]
    [InlineData("alien", 5)]
    [InlineData("alien-right", -5)]
    public void An_alien_shoots_the_hero_that_its_light_finds(string template, int distance)
    {
        using var game = MonsterYard.Start(template, distance);
        game.RunUntil(() => game.Find<ObjMonsterAlienBullet>() is not null, seconds: 5);
        game.RunUntil(() => ObjPlayerController.PlayerPower == PlayerPowerStage.None, seconds: 1);
    }

    [Fact]
    public void An_alien_keeps_its_lock_for_a_while_then_sweeps_its_whole_window_again()
    {
        using var game = MonsterYard.Start("alien", distance: 5, ", ObjMonsterAlien: { speedAttack: 0 }");
        var scanner = game.Find<RotateScan>()!;
        var limit = game.Find<RotateLimit>()!;
        game.RunUntil(() => scanner.TargetLock is not null, seconds: 4);

        // Twenty tiles away he is out of the light. The lock must outlast the next 3 seconds but
        // be gone within 5.5.
        game.Hero.Position += new Vector2(20, 0);
        game.Run(seconds: 3);
        Assert.NotNull(scanner.TargetLock);
        Assert.InRange(limit.DegCurrent, 135, 195);

        game.RunUntil(() => scanner.TargetLock is null, seconds: 2.5);
        // Reaching both 135 and 195 exactly shows that the sweep covers all 60 degrees again and
        // isn't stuck near the angle of the lock.
        game.RunUntil(() => limit.DegCurrent == 135, seconds: 4.1);
        game.RunUntil(() => limit.DegCurrent == 195, seconds: 2.1);
    }
}
