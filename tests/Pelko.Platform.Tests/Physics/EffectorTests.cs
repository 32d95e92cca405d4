/*
 * Checks the effectors that change how a collider acts on bodies: one-way platforms, buoyancy and
 * area forces. Each test places an effector on a collider, lets a body move for some seconds and
 * compares where it ends up or how fast it goes.
 */
namespace Pelko.Platform.Tests.Physics;

public sealed class EffectorTests : PhysicsYard
{
    [Theory]
    [InlineData(false, 12, true)]
    [InlineData(true, 12, true)]
    [InlineData(false, 6.5f, false)]
    [InlineData(true, 6.5f, false)]
    public void A_one_way_platform_is_passed_unreported_from_below_and_stood_on(bool edge, float jump, bool clears)
    {
        Floor();
        Collider strip = edge
            ? At(0, 2.5f).Add(new EdgeCollider { Points = [new(-2, 0), new(2, 0)] })
            : Box(0, 2.475f, width: 4, height: 0.05f);
        strip.Owner.Add<OneWayEffector>();
        var heard = strip.Owner.Add<Listener>();
        var body = Box(0, 0.5f + Gap, BodyKind.Dynamic).Body!;
        body.VelocityY = jump;
        // Speed divided by gravity is the time to the top of the jump, so the body has passed
        // through the strip, or partly into it, and nothing may have been reported.
        Run(jump / 9.81);
        Assert.Equal("", heard.Take());

        Run(3);
        // A jump at 12 rises about 7.3 and lands on the strip at 2.5, with its centre at 3.015.
        // One at 6.5 rises about 2.15, so its feet stay below the strip and it drops back to the
        // floor.
        Assert.Equal(clears ? 3.015f : 0.515f, body.Position.Y, 0.01f);
        Assert.Matches(clears ? "^touch( rest)+$" : "^$", heard.Take());
    }

    [Theory]
    [InlineData("Default", true)]
    [InlineData("ghost", false)]
    public void A_flush_one_way_strip_is_walked_onto_by_the_layers_of_its_mask(string layer, bool carried)
    {
        Ground(0, [new(-5, -1), new(0, -1), new(0, 0), new(-5, 0)]);
        // The strip covers x 0 to 20 with its top level with the ground's. The walker covers about
        // 6 units, so it ends over the strip, and a layer outside the mask falls through there.
        Box(10, -0.025f, width: 20, height: 0.05f).Owner.Add(new OneWayEffector { Mask = LayerMask.Of("Default") });
        var walker = Walker(-2, 0, speed: 3.1f);
        walker.Owner.Layer = Layer.Named(layer);
        Run(2);
        Assert.Equal(carried, walker.Position.Y > 0.5f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(7.5f, 2)]
    [InlineData(0, -3)]
    public void A_light_body_floats_half_under_water_unless_it_is_weightless(float gravityScale, float height)
    {
        // The water spans -5 to 5 with its surface at 2. A floating body ends with its centre on
        // the surface at either gravity scale, so lift must grow with gravity; at scale 0 it stays
        // at -3.
        var water = Box(0, 0, width: 10, height: 10);
        water.IsTrigger = true;
        water.Owner.Add(new BuoyancyEffector { SurfaceLevel = 2 });
        var body = Box(0, -3, BodyKind.Dynamic).Body!;
        body.GravityScale = gravityScale;
        Run(10);
        Assert.Equal(height, body.Position.Y, 0.03f);
    }

    [Fact]
    public void An_area_pushes_along_its_angle_only_while_a_body_is_within_it()
    {
        var wind = Box(0, 0, width: 4, height: 4);
        wind.IsTrigger = true;
        var body = Box(0, 0, BodyKind.Dynamic).Body!;
        body.GravityScale = 0;
        // The body lies idle for a second first, so the new effector has to set a resting body in
        // motion.
        Run(1);
        wind.Owner.Add(new AreaEffector { ForceMagnitude = 20, ForceAngle = 180 });
        Run(3);
        // The body is clear of the area after 2.5 units: half of 4 plus half its own width. An
        // acceleration of 20 over that distance gives a speed of 10, which then stays.
        AssertNear(new(-10, 0), body.Velocity, tolerance: 0.4f);
    }
}
