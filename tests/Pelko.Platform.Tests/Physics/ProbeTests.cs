/*
 * Checks the queries that look for colliders at a point, along a ray or under a moving shape. A
 * fixture of solid ground near x 600 is rebuilt for each test, and other shapes are placed clear
 * of it or in its open air. Several tests change a collider and ask again without running a frame,
 * so they hold the queries to the state of that moment. The last test puts many probes and bodies
 * to work and bounds the memory they use.
 */
namespace Pelko.Platform.Tests.Physics;

public sealed class ProbeTests : PhysicsYard
{
    /// <summary>
    /// Spans x 595 to 609. The second loop lies inside the first and winds the other way, which
    /// cuts the cave out of the solid.
    /// </summary>
    readonly GroundCollider m_ground;

    // A floor at height 20 with a wall on the left, a slope of 1 in 2 on the right, and a cave below.
    public ProbeTests() => m_ground = At(600, 0).Add(new GroundCollider
    {
        Loops =
        [
            [new(-5, 0), new(9, 0), new(9, 22), new(5, 20), new(0, 20), new(0, 25), new(-5, 25)],
            [new(1, 5), new(1, 8), new(4, 8), new(4, 5)],
        ],
    });

    [Theory]
    [InlineData(600.015f, 20.016f, -1, 90f)]
    [InlineData(606.96f, 21, 1, 26.565052f)]
    [InlineData(607.03f, 21, 1, 26.565052f)]
    [InlineData(602, 20.016f, 1, null)]
    public void A_surface_reads_its_true_angle_far_from_the_origin(float x, float y, int side, float? degrees)
    {
        // The slope climbs 2 over 4 units, an angle of 26.565 degrees, and passes x 607 at height
        // 21. So 606.96 lies just outside the ground and 607.03 just inside, and both must read
        // the same angle.
        var angle = Probe.SurfaceAngle(new(x, y), 0.0001f, new(side, 0), 0.05f, LayerMask.All);
        Assert.Equal(degrees is null, angle is null);
        // A wall must give exactly 90, with no tolerance. When no surface is expected both sides
        // become 0, and the line above has already checked that.
        Assert.Equal(degrees ?? 0, angle ?? 0, tolerance: degrees == 90 ? 0 : 0.001f);
    }

    [Theory]
    [InlineData(602, 15, true)]
    [InlineData(605, 15, true)]
    [InlineData(602, 6, false)]
    [InlineData(606, 21, false)]
    public void Tile_ground_is_solid_throughout(float x, float y, bool solid)
    {
        Vector2 point = new(x, y);
        var expected = solid ? m_ground : null;
        // The first two points lie deep inside the outline, far from any edge, so being found
        // there shows a filled shape. (602, 6) is in the cave, and (606, 21) is above the slope,
        // which is at 20.5 there.
        Assert.Same(expected, Probe.Point(point, LayerMask.All));
        Assert.Same(expected, Probe.Box(point, new(0.1f), LayerMask.All));
        Assert.Same(expected, Probe.Ray(point, Vector2.Down, 0.05f, LayerMask.All)?.Collider);
        // An empty mask finds nothing, even inside solid ground.
        Assert.Null(Probe.Point(point, default));
    }

    [Fact]
    public void A_collider_is_found_under_the_layer_it_has_now()
    {
        var crate = Box(620, 0);
        Assert.Same(crate, Probe.Point(new(620, 0), LayerMask.Of("Default")));
        crate.Owner.Layer = Layer.Named("crates");
        // No frame runs between the change of layer and the query, so the old layer must be
        // forgotten at once.
        Assert.Null(Probe.Point(new(620, 0), LayerMask.Of("Default")));
        Assert.Same(crate, Probe.Point(new(620, 0), LayerMask.Of("crates")));
    }

    [Fact]
    public void Casts_stop_where_their_shape_first_touches()
    {
        Vector2 start = new(602, 24);
        // The floor is 4 below the start. The circle's radius of 1 and the box's half height of
        // 0.5 shorten the way to 3 and 3.5.
        Check(Probe.Ray(start, Vector2.Down, 9, LayerMask.All), 4, new(602, 20));
        Check(Probe.CircleCast(start, 1, Vector2.Down, 9, LayerMask.All), 3, new(602, 20));
        Check(Probe.BoxCast(start, new(2, 1), Vector2.Down, 9, LayerMask.All), 3.5f, new(602, 20));
        // 3.4 ends 0.1 short of the floor, so the length is a true limit.
        Assert.Null(Probe.BoxCast(start, new(2, 1), Vector2.Down, 3.4f, LayerMask.All));

        At(602.5f, 21).Add(new CircleCollider { IsTrigger = true });
        // The circle's top is at 21.5 and the box's underside starts at 23.5, which leaves 2.
        // Casts hit triggers too.
        Check(Probe.BoxCast(start, new(2, 1), Vector2.Down, 9, LayerMask.All), 2, new(602.5f, 21.5f));

        List<Hit> hits = [];
        Probe.LineAll(new(602.5f, 24), new(602.5f, -1), LayerMask.All, hits);
        // Hits come nearest first. The ground is listed once, although the line enters it again
        // below the cave.
        Assert.Equal([2.5f, 4], hits.Select(hit => hit.Distance));

        static void Check(Hit? hit, float distance, Vector2 point)
        {
            Assert.Equal(distance, hit!.Value.Distance, 0.001f);
            AssertNear(point, hit.Value.Point);
            AssertNear(Vector2.Up, hit.Value.Normal);
        }
    }

    [Fact]
    public void Probes_see_a_change_at_once()
    {
        var box = Box(0, 0);
        RunFrames(1);
        Assert.False(Finds(0.7f, 0));

        box.EdgeRadius = 0.25f;
        // The radius carries the edge from 0.5 to 0.75. The corner stays round: (0.7, 0.7) is 0.28
        // from the inner corner, beyond the radius.
        Assert.True(Finds(0.7f, 0));
        Assert.False(Finds(0.7f, 0.7f));

        box.Offset = new(2, 0);
        // The scale applies to the offset as well, so the centre moves from 2 to -4 and the
        // doubled width reaches -5.
        box.Owner.LocalScale = new(-2, 1);
        Assert.True(Finds(-5, 0));

        // A quarter turn about the owner takes the centre from (-4, 0) to (0, -4).
        box.Owner.Rotation = 90;
        Assert.True(Finds(0, -5));

        box.Enabled = false;
        Assert.False(Finds(0, -5));

        static bool Finds(float x, float y) => Probe.Point(new(x, y), LayerMask.All) is not null;
    }

    [Fact]
    public void Walking_and_probing_among_thousands_of_coins_allocates_nothing()
    {
        Ground(0, [new(0, -1), new(400, -1), new(400, 0), new(0, 0)]);
        // The coins fill ten rows of 300, from height 3 up. Walkers stay beneath them, but their
        // upward casts reach them.
        for (var coin = 0; coin < 3000; coin++)
            At(coin % 300, 3 + coin / 300).Add(new CircleCollider { IsTrigger = true, Radius = 0.4f });
        // One list serves all the walkers, so after the first second it need not grow again.
        List<Collider> found = [];
        for (var index = 0; index < 30; index++)
        {
            var walker = Walker(5 + index * 10, 0, speed: 3);
            walker.Owner.Add(new BoxCollider { IsTrigger = true });
            walker.Owner.Add(new Script { Step = () => LookAround(walker.Position) });
        }
        // The first second lets buffers and lists reach their size before the count begins.
        Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(100);
        // The mean over 100 frames may be up to 200 bytes, so a rare small allocation does not
        // fail the test, but one for each probe would.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 200);

        void LookAround(Vector2 at)
        {
            Probe.Ray(at, Vector2.Down, 0.6f, LayerMask.All);
            Probe.BoxCast(at + Vector2.Up, new(0.5f), Vector2.Up, 3, LayerMask.All);
            Probe.BoxAll(at, Vector2.One, LayerMask.All, found);
        }
    }
}
