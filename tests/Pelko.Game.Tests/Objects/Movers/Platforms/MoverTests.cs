/*
 * Checks platforms that slide, circle or turn: whether riders keep their place, whether the hero
 * can still jump, and how movers answer keys, route ends and odd routes. PlatformYard puts the
 * hero at x 108.5, and most movers are placed at cell [8, 4], right under him, so he boards by
 * dropping a tenth of a unit or so. The riding tests step frame by frame and compare him with the
 * deck, then press Space last, because the jump ends the ride that they measure.
 */
namespace Pelko.Game.Tests.Objects;

public class MoverTests
{
    /// <summary>
    /// An open fragment of an object: a test appends the template's name and any component
    /// settings, and PlatformYard adds the braces around the result.
    /// </summary>
    const string Mover = "name: mover, at: [8, 4], template: ";

    [Theory]
    [InlineData("lift, ObjPathMoveShape: { path: [[16.5, 4]], time: 3 }", "mover")]
    [InlineData("lift, ObjPathMoveShape: { pathType: Local, path: [[0, 6], [4, 9]], time: 3 }", "mover")]
    [InlineData("double-lift, ObjPathMove: { path: [[12, 8]] }", "mover")]
    [InlineData("moving-ground, grid: '###', sits: [-1, -1], ObjPathMoveTilemap: { path: [[12, 7]] }", "mover")]
    [InlineData("moving-ground, grid: '###', sits: [-1, -1], "
        + "ObjPathMoveTilemap: { path: [[12, 7]], platformEnable: true }", "mover")]
    [InlineData("shuttle", "mover")]
    [InlineData("elevator", "mover")]
    [InlineData("island-chain, sits: [-1, 0], "
        + "ObjectInfinityIsland: { islandAmount: 8, loop: true, localNodes: [[0, 0], [8, 0], [8, 4], [0, 4]] }",
        "island-0")]
    public void The_hero_rides_without_slipping_and_can_jump_off(string mover, string deckName)
    {
        using var game = PlatformYard.With(4.1f, Mover + mover);
        var (hero, deck) = (game.Hero, game.FindObject(deckName)!);
        // He has to land and settle before his seat is recorded, or the drop itself would count as
        // slipping.
        game.RunUntil(() => hero.Bottom, seconds: 1);
        game.Run(seconds: 0.3);
        var (seat, start, travelled) = (hero.Position - deck.Position, deck.Position, 0f);
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames(1);
            // This is zero as long as he moves exactly with the deck, wherever the deck is, so the
            // limits below hold for the entire ride and not just for its end.
            var slip = hero.Position - deck.Position - seat;
            Assert.True(hero.Bottom && Math.Abs(slip.X) < 0.15f && Math.Abs(slip.Y) < 0.06f, $"{slip} at {frame}");
            // The greatest distance from the start is kept, because a mover that returns or loops
            // may be back at its start when the time is up.
            travelled = Math.Max(travelled, Vector2.Distance(start, deck.Position));
        }
        // Without a lower limit a deck that stands still would pass. The first lift, for example,
        // goes from x 8.5 to 16.5 in level units, which is 8.
        Assert.InRange(travelled, 2, 11);

        // A sinking deck takes its own speed off his jump, which must still clear a step of three tiles.
        var takeOff = hero.Position.Y;
        game.Press(Key.Space);
        Assert.InRange(game.Peak(seconds: 1) - takeOff, 3.2f, 5.5f);
    }

    [Theory]
    [InlineData("disc, ObjPlatformRotate: { speed: 3, dir: Right }", 6.1f)]
    [InlineData("gear, ObjectGear: { time: 400 }", 6.6f)]
    [InlineData("turning-beam, sits: [0.5, -1], ObjectRotate: { timeRotate: 200 }", 3.4f)]
    public void The_hero_keeps_his_footing_on_what_turns_and_can_jump_off(string mover, float heroY)
    {
        using var game = PlatformYard.With(heroY, Mover + mover);
        var (hero, wheel) = (game.Hero, game.FindObject("mover")!);
        game.Run(seconds: 0.3);
        // The seat is held in the wheel's own coordinates, so being carried round does not count
        // as movement, but sliding over the surface does.
        var seat = wheel.ToLocal(hero.Position);
        for (var frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            game.RunFrames(1);
            Assert.True(hero.Bottom, $"he is in the air at {frame}");
        }
        // Proves that the mover did turn; on a motionless one the footing checks would mean
        // nothing.
        Assert.True(Math.Abs(wheel.Rotation) > 8);
        Assert.InRange(Vector2.Distance(seat, wheel.ToLocal(hero.Position)), 0, 0.4f);

        var takeOff = hero.Position.Y;
        game.Press(Key.Space);
        Assert.InRange(game.Peak(seconds: 1) - takeOff, 3.5f, 5.5f);
    }

    [Fact]
    public void A_keyed_lift_runs_halts_and_returns_with_the_deck_that_it_carries()
    {
        using var game = PlatformYard.With(1, "template: double-lift, at: [14, 2], "
            + "ObjPathMove: { elevator: Key, path: [[14.5, 6]], time: 1, timeRatioRevert: 0.5 }");
        var (lift, upper) = (game.Find<ObjPathMove>()!, game.FindObject("upper")!);
        lift.Override("key", "go");
        lift.Override("keyStop", "halt");
        (string Key, bool State, double Seconds, float Y)[] story =
        [
            ("other", true, 1, 2), ("go", true, 2, 6), ("go", false, 1, 4), ("halt", false, 1, 4), ("go", false, 1, 4),
            ("go", true, 1, 6),
        ];
        // The steps build on each other. An unknown key leaves the lift at 2, and "go" takes it
        // the 4 units up to 6 within its one second. With the return ratio 0.5 the way back lasts
        // two seconds, so one second after "go" is switched off it is at 4. "halt" holds it there,
        // even when "go" is switched off again, until "go" is switched on and it climbs to 6.
        foreach (var (key, state, seconds, y) in story)
        {
            GameController.DoTrigger(key, state);
            game.Run(seconds);
            Assert.Equal(y, lift.Position.Y, 0.1f);
            Assert.Equal(y + 3, upper.Position.Y, 0.1f);
        }
    }

    [Fact]
    public void An_elevator_at_its_end_and_a_route_without_length_stay_still()
    {
        // Both nodes of the second shuttle coincide and its waits are zero, so a calculation that
        // depends on the route's length or on a pause gets nothing to work with.
        using var game = PlatformYard.With(4.1f, Mover + "elevator",
            "template: shuttle, at: [20, 4], MovingPlatform: { localNodes: [[0, 0], [0, 0]], waitTimes: [0, 0] }");
        var elevator = game.FindObject("mover")!.Get<MovingPlatform>()!;
        game.Run(seconds: 4);
        var top = elevator.Position;
        Assert.InRange(top.Y, 9.5f, 10);
        // Asking for a start at the end of the route must not move the elevator at all, hence the
        // exact comparison.
        elevator.StartMoving();
        game.Run(seconds: 1);
        Assert.Equal(top, elevator.Position);
        Assert.Equal(new(120.5f, 4), game.FindObject("shuttle")!.Position);

        // This walks him off the deck, after which the elevator has to come back down to its
        // start.
        game.Hold(Key.Right, seconds: 0.6);
        game.RunUntil(() => elevator.Position.Y < 4.5f, seconds: 5);
    }

    [Fact]
    public void A_shuttle_takes_a_monster_and_a_box_along()
    {
        using var game = PlatformYard.With(1, Mover + "shuttle, ObjPlatformLength: { width: 6 }",
            "template: push-box, at: [6.5, 4]", "template: mushroom, at: [9, 4.1]");
        var (shuttle, box) = (game.FindObject("mover")!, game.FindObject("push-box")!);
        var monster = game.Find<ObjMonster>()!;
        // A rider becomes a child of the shuttle; waiting for that ensures that the monster is
        // aboard before the distance is judged.
        game.RunUntil(() => monster.Owner.Parent == shuttle, seconds: 1);
        game.RunUntil(() => shuttle.Position.X > 113, seconds: 4);
        // The box was placed at 6.5 and the shuttle at 8, so an offset near -1.5 after more than
        // four units of travel means that it came along.
        Assert.Equal(-1.5f, box.Position.X - shuttle.Position.X, 1f);
    }

    [Fact]
    public void An_island_starts_over_at_the_end_of_its_rope()
    {
        using var game = PlatformYard.With(1, Mover + "island-chain");
        var island = game.FindObject("island-1")!;
        game.RunUntil(() => island.Position.X > 120.3f, seconds: 2);
        // Falling back almost twelve units within a second is the restart; the next wait shows
        // that the island then moves on as before.
        game.RunUntil(() => island.Position.X < 108.6f, seconds: 1);
        game.RunUntil(() => island.Position.X > 110, seconds: 1);
    }

    [Fact]
    public void A_sweep_across_the_x_axis_returns_the_way_it_came()
    {
        // Seen from the pivot at [14, 6], the two points lie up right and down right, at 45 and
        // -45 degrees. The sweep between them crosses angle 0, and a turn the long way round would
        // miss the checks at half time.
        using var game = PlatformYard.With(1, "template: drawbridge, at: [14, 6], sits: corner, "
            + "ObjectRotate: { minAngle: [15, 7], maxAngle: [15, 5], clockwise: true }");
        var bridge = game.Find<ObjectRotate>()!;
        bridge.Override("key", "swing");
        game.Run(seconds: 2);
        Assert.Equal(-45, bridge.Owner.Rotation, 0.1f);
        foreach (var end in new[] { 45, -45 })
        {
            // The same key with the same state is sent both times, so the bridge itself has to
            // alternate its direction. After 0.75 seconds it is half way, at 0, and a second later
            // it rests at the other end.
            GameController.DoTrigger("swing", false);
            game.Run(seconds: 0.75);
            Assert.Equal(0, bridge.Owner.Rotation, 2f);
            game.Run(seconds: 1);
            Assert.Equal(end, bridge.Owner.Rotation, 0.1f);
        }
    }
}
