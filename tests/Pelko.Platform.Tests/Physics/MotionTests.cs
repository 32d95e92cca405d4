/*
 * Checks how bodies move over simulated time: sliding over seams, riding platforms, falling fast,
 * answering forces, keeping to constraints and repeating exactly. Scenes come from the yard's
 * helpers, and small scripts drive the bodies in steps or frames. Some scenes lie hundreds of
 * units from the origin, where floats are coarser, so rounding errors have a chance to show.
 * Expected heights include the small gap at which a body rests above a surface.
 */
namespace Pelko.Platform.Tests.Physics;

public sealed class MotionTests : PhysicsYard
{
    const int Tiles = 200;

    /// <summary>
    /// The ways a platform can be moved. The last two share one script and differ in whether the
    /// platform has a body.
    /// </summary>
    public enum Mover
    {
        Velocity,
        MoveTo,
        WrittenInStep,
        WrittenInFrame,
        BodilessInFrame,
    }

    [Theory]
    [InlineData(true, 7, 0)]
    [InlineData(true, -3, 0.1f)]
    [InlineData(false, 7, 0)]
    [InlineData(false, -3, 0)]
    [InlineData(false, 6.1f, 0.1f)]
    public void A_box_slides_over_200_tiles_without_a_snag(bool outline, float speed, float edgeRadius)
    {
        // The columns run from right to left because the outline goes along its bottom to the
        // right and returns along the top. Each tile edge is a vertex there, which gives the box a
        // seam to catch on at every unit.
        var columns = Enumerable.Range(0, Tiles + 1).Reverse();
        if (outline)
            Ground(400, [new(0, -1), new(Tiles, -1), .. columns.Select(x => new Vector2(x, 0))]);
        else
            columns.ToList().ForEach(x => Box(400.5f + x, -0.5f));
        var walker = Walker(speed > 0 ? 401 : 599, 0, speed, edgeRadius);

        // The time for 198 units takes the walker from 401 to 599 or back, so it never runs off
        // the end. Checking each frame catches a snag that would even out later.
        for (var frame = 0; frame < (Tiles - 2) / Math.Abs(speed) * Clock.FramesPerSecond; frame++)
        {
            RunFrames(1);
            Assert.Equal(speed, walker.VelocityX, 0.01f);
            Assert.InRange(walker.Position.Y, 0.5f, 0.525f);
        }
    }

    [Theory]
    [InlineData(Mover.Velocity)]
    [InlineData(Mover.MoveTo)]
    [InlineData(Mover.WrittenInStep)]
    [InlineData(Mover.WrittenInFrame)]
    [InlineData(Mover.BodilessInFrame)]
    public void A_platform_carries_its_rider_whose_feet_never_lose_it(Mover mover)
    {
        // The centre lies half the thickness below 0, so the top is at height 0, where the rider's
        // feet are placed.
        var platform = Box(600, -0.025f, mover == Mover.BodilessInFrame ? null : BodyKind.Kinematic, 3, 0.05f);
        platform.Owner.Add<OneWayEffector>();
        var rider = Walker(600, 0);
        Run(1);

        var (start, time) = (platform.Position, 0f);
        platform.Owner.Add(mover switch
        {
            Mover.Velocity => new Script { Step = () => platform.Body!.Velocity = (Next() - platform.Position) * 60 },
            Mover.MoveTo => new Script { Step = () => platform.Body!.MoveTo(Next()) },
            Mover.WrittenInStep => new Script { Step = () => platform.Position = Next() },
            _ => new Script { Frame = () => platform.Position = Next() },
        });
        var footholds = 0;
        // Counted within steps, since that is where a game script would look for the ground. One
        // step a frame makes 600 after 600 frames.
        rider.Owner.Add(new Script { Step = () => footholds += Foothold() == platform ? 1 : 0 });
        for (var frame = 0; frame < 600; frame++)
        {
            RunFrames(1);
            // 0.54 is half the platform's thickness, 0.025, plus half the rider, 0.5, plus the gap
            // of 0.015. The tolerance leaves room for about one step of lag, which is at most
            // 0.094.
            AssertNear(platform.Position + new Vector2(0, 0.54f), rider.Position, tolerance: 0.12f);
        }
        Assert.Equal(600, footholds);

        // Each call advances the time, so it must be called once per step or frame. The path
        // swings up to 8 units right and down, at up to 4 units a second on each axis.
        Vector2 Next() => start + new Vector2(4, -4) * (1 - MathF.Cos(time += Clock.StepLength));

        // The ray starts 0.001 below the rider's own box, because a ray that starts inside a
        // collider hits it. Its length of 0.05 bridges the resting gap.
        Collider? Foothold() =>
            Probe.Ray(rider.Position - new Vector2(0, 0.501f), Vector2.Down, 0.05f, LayerMask.All)?.Collider;
    }

    [Fact]
    public void A_platform_that_jumps_far_leaves_its_rider_behind()
    {
        var platform = Box(0, -0.5f, BodyKind.Kinematic);
        var rider = Walker(0, 0);
        Run(1);
        platform.Position += new Vector2(5, 0);
        // Gravity alone would give a drop of 0.2 in this time; it is the walker's downward push
        // that takes it below -1.
        Run(0.2);
        Assert.Equal(0, rider.Position.X, 0.001f);
        Assert.True(rider.Position.Y < -1);
    }

    [Theory]
    [InlineData(0, -1000)]
    [InlineData(-100, 0)]
    public void A_fast_fall_does_not_pass_through_thin_ground(float speed, float force)
    {
        // An edge has no thickness. At a speed of 100 the box moves about 1.7 units a step, more
        // than its own height, so it could skip the edge between two steps.
        At(0, 0).Add(new EdgeCollider { Points = [new(-5, 0), new(5, 0)] });
        var body = Box(0, 9, BodyKind.Dynamic).Body!;
        body.VelocityY = speed;
        body.Owner.Add(new ConstantForce { Force = new(0, force * 10) });
        Run(1);
        Assert.Equal(0.5f + Gap, body.Position.Y, 0.01f);
    }

    [Fact]
    public void A_force_lasts_one_step_and_a_teleport_keeps_the_velocity()
    {
        var box = Box(0, 0, BodyKind.Dynamic);
        var body = box.Body!;
        (body.Mass, body.GravityScale) = (4, 0);
        body.AddImpulse(new(8, 0));
        body.AddForce(new(0, 240));
        // Resizing before the first step must lose neither the pending force nor the mass that was
        // set.
        box.Size = new(3, 3);
        RunFrames(5);
        // The impulse gives 8 / 4 = 2. The force gives 240 / 4 / 60 = 1 for one step; had it
        // lasted all five, Y would be 5.
        AssertNear(new(2, 1), body.Velocity);

        body.Position = new(50, 50);
        body.GravityScale = 2;
        RunFrames(1);
        AssertNear(new(2, 1 - 2 * 9.81f / 60), body.Velocity);
        // The position moves by the velocity after gravity was added, so the order within a step
        // is velocity first, then position.
        AssertNear(new Vector2(50, 50) + body.Velocity / 60, body.Position);
    }

    [Fact]
    public void A_body_frozen_in_x_holds_on_a_slope_until_it_is_freed()
    {
        At(600, 0).Add(new PolygonCollider { Paths = [[new(-9, -9), new(9, 9), new(9, -9), new(0, -5)]] });
        var body = Box(600, 2, BodyKind.Dynamic).Body!;
        body.Freeze = Freeze.X | Freeze.Rotation;
        Run(2);
        // The slope rises at 45 degrees, so the box touches it with its lower right corner at
        // (600.5, 0.5). Its centre is then at 1, plus the gap measured along the vertical, about
        // 0.02.
        AssertNear(new(600, 1.02f), body.Position, tolerance: 0.02f);

        body.Freeze = Freeze.Rotation;
        Run(1);
        Assert.True(body.Position.X < 599);
    }

    [Fact]
    public void A_solid_follows_its_bodys_scale_mirror_and_kind()
    {
        Floor();
        var body = At(0, 3).Add(new Body { Freeze = Freeze.Rotation });
        var foot = SceneObject.Create("foot", body.Owner).Add(new CircleCollider { Offset = new(0, -1) });
        Run(2);
        Assert.Equal(1.5f, body.Position.Y, 0.02f);

        // At scale 2 the circle hangs 2 below with radius 1, so the body rests at 3. Mirrored in y
        // the circle sits 1 above, so the body itself ends half a unit below the floor's surface.
        foreach (var (scale, height) in new (Vector2, float)[] { (new(-2, 2), 3), (new(1, -1), -0.5f) })
        {
            body.Kind = BodyKind.Static;
            // A frame at scale zero leaves the shape without any size, and it must come back whole
            // when the scale does.
            body.Owner.LocalScale = Vector2.Zero;
            RunFrames(1);
            (body.Position, body.Owner.LocalScale, body.Kind) = (new(0, 4), scale, BodyKind.Dynamic);
            Run(2);
            Assert.Equal(height, body.Position.Y, 0.02f);
            Assert.Equal(0, foot.Bounds.Min.Y, 0.02f);
        }
    }

    [Fact]
    public void A_hinged_arm_swings_about_its_pin_as_far_as_its_limit()
    {
        var arm = Box(300, 0, BodyKind.Dynamic, width: 4, height: 0.2f).Body!;
        // The helper locks rotation, which would keep the arm from swinging.
        arm.Freeze = Freeze.None;
        arm.Owner.Add(new Hinge { Anchor = new(-2, 0), Limits = new(0, 30) });
        Run(3);
        // Gravity turns the arm clockwise, which counts as negative rotation but as positive for
        // the limits.
        Assert.Equal(-30, arm.Owner.Rotation, 2.5f);
        AssertNear(new(298, 0), arm.Owner.ToWorld(new(-2, 0)), tolerance: 0.02f);
    }

    [Fact]
    public void The_same_pile_falls_the_same_way_in_two_worlds()
    {
        // Compared without tolerance: any difference in rounding or order between the runs fails
        // the test.
        Assert.Equal(Tumble(), Tumble());

        static Vector2[] Tumble()
        {
            // The helpers below take no world, so the new one must exist before they are called.
            using var world = new World(new Host());
            Floor();
            var crates = Enumerable.Range(0, 20)
                .Select(row => Box(row % 3 * 0.4f, 1 + row * 1.2f, BodyKind.Dynamic).Body!).ToList();
            crates.ForEach(crate => crate.Freeze = Freeze.None);
            for (var frame = 0; frame < 300; frame++)
                world.Tick();
            return [.. crates.Select(crate => crate.Position)];
        }
    }
}
