/*
 * Checks which contact and trigger messages reach the components on either side of a pair, and
 * when they stop. A test sets up colliders with listeners, makes one change, runs some frames and
 * compares the words heard since the last look. In the trigger tests two frames after a change
 * give "enter stay", one word for each frame, while an ending gives one word and then silence.
 * Ends come in two forms: "cut" when a side is disabled, destroyed or no longer simulated, and
 * "exit" when the two part by moving, changing layer or joining one body.
 */
namespace Pelko.Platform.Tests.Physics;

public sealed class ContactTests : PhysicsYard
{
    /// <summary>
    /// Null stands for a collider without a body.
    /// </summary>
    static readonly BodyKind?[] s_kinds = [BodyKind.Dynamic, BodyKind.Kinematic, BodyKind.Static, null];

    /// <summary>
    /// Four kinds on each side make 16 pairs. The pair without any body is left out, as it would
    /// have nothing to simulate, so 15 remain.
    /// </summary>
    public static TheoryData<BodyKind?, BodyKind?> PairsOfKinds =>
    [
        .. from first in s_kinds from second in s_kinds where (first ?? second) is not null select (first, second),
    ];

    [Theory]
    [MemberData(nameof(PairsOfKinds))]
    public void A_trigger_is_entered_and_left_by_enabling_disabling_and_moving(BodyKind? zoneKind, BodyKind? otherKind)
    {
        var zone = Box(0, 0, zoneKind);
        zone.IsTrigger = true;
        var other = Box(0.5f, 0, otherKind);
        // Both sides listen, because each must hear the same words whichever of them has the body.
        Listener[] sides = [zone.Owner.Add<Listener>(), other.Owner.Add<Listener>()];

        Expect("enter stay", () => { });
        Expect("cut", () => zone.Enabled = false);
        Expect("enter stay", () => zone.Enabled = true);
        Expect("cut", () => other.Owner.SetActive(false));
        Expect("enter stay", () => other.Owner.SetActive(true));
        // At least one side has a body, as the pair of two nulls is left out of the data, so the
        // fallback cannot be null.
        Expect("cut", () => (other.Body ?? zone.Body)!.Simulated = false);
        Expect("enter stay", () => (other.Body ?? zone.Body)!.Simulated = true);
        // The other box moves to x 3.5, beyond the zone's edge at 0.5. The resized zone below
        // reaches to 4, past the box's left edge at 3, so the two meet again without further
        // movement.
        Expect("exit", () => other.Position += new Vector2(3, 0));
        Expect("enter stay", () => zone.Size = new(8, 8));

        void Expect(string words, Action change)
        {
            change();
            RunFrames(2);
            Assert.All(sides, side => Assert.Equal(words, side.Take()));
        }
    }

    [Theory]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Static)]
    [InlineData(null)]
    public void A_landing_begins_once_stays_while_asleep_and_ends_with_the_floor(BodyKind? floorKind)
    {
        var floor = Floor(floorKind);
        var crate = Box(0, 2, BodyKind.Dynamic);
        Contact landing = default;
        var heard = crate.Owner.Add(new Listener { Begun = contact => landing = contact });
        Run(3);
        // One touch followed by nothing but rests shows that the landing neither breaks nor starts
        // anew while the crate lies still.
        Assert.Matches("^touch( rest)+$", heard.Take());
        Assert.Equal((crate, floor), (landing.Own, landing.Other));
        AssertNear(Vector2.Up, landing.Normal);
        // The crate's underside falls from 1.5 to about 0, which at 9.81 gives about 5.4. The sign
        // is positive, so the velocity is that of the floor as seen from the crate.
        Assert.InRange(landing.RelativeVelocity.Y, 4, 6);
        Assert.InRange(crate.Bounds.Min.Y, 0, 0.02f);

        // A new size must keep the contact alive: a lone rest, with no cut and second touch.
        crate.Size = new(2, 1);
        RunFrames(1);
        Assert.Equal("rest", heard.Take());

        Run(1);
        // Drops the rests of the last second so that the next words come from the floor's removal
        // alone.
        heard.Take();
        floor.Owner.Destroy();
        Run(1);
        Assert.Equal("cut", heard.Take());
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void A_body_hears_of_its_childrens_colliders_and_follows_a_change_of_parent()
    {
        var body = At(0, 0).Add(new Body { Kind = BodyKind.Kinematic });
        var heard = body.Owner.Add<Listener>();
        var (sensor, own, stranger) = (Box(0, 0), Box(0, 0), Box(0, 0));
        sensor.IsTrigger = true;
        RunFrames(1);
        // Neither collider has a body yet, so overlapping is not enough to form a pair.
        Assert.Empty(sensor.Pairs);

        sensor.Owner.SetParent(body.Owner);
        own.Owner.SetParent(body.Owner);
        RunFrames(1);
        // A single enter: the sensor meets the stranger, while its sibling under the same body is
        // not reported.
        Assert.Equal("enter", heard.Take());

        stranger.Owner.SetParent(body.Owner);
        RunFrames(1);
        // Once the stranger belongs to the same body the pair ends, and it ends as an exit, not as
        // a cut.
        Assert.Equal("exit", heard.Take());
    }

    [Theory]
    [InlineData(true, "enter", "enter cut")]
    [InlineData(false, "enter cut", "enter cut")]
    public void A_coin_that_removes_itself_on_entry_is_taken_once(bool destroy, string coinHears, string heroHears)
    {
        var coin = Box(0, 0);
        coin.IsTrigger = true;
        var heard = coin.Owner.Add(new Listener { Begun = _ => Remove() });
        Listener[] heroes = [Hero(), Hero()];
        RunFrames(3);
        Assert.Equal(coinHears, heard.Take());
        // Both heroes overlap the coin, yet one hears nothing because the coin is gone after the
        // first entry. Sorting puts the empty string first, so it does not matter which hero was
        // served.
        Assert.Equal(["", heroHears], heroes.Select(hero => hero.Take()).Order());

        static Listener Hero() => Box(0, 0, BodyKind.Kinematic).Owner.Add<Listener>();

        void Remove()
        {
            if (destroy)
                coin.Owner.Destroy();
            else
                coin.Enabled = false;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_body_falls_once_its_layer_or_its_pair_is_ignored(bool byLayer)
    {
        Simulation.Current.Matrix = new() { PassThrough = [new() { Others = LayerMask.Of("ghost") }] };
        var (floor, crate) = (Floor(), Box(0, 0.6f, BodyKind.Dynamic));
        // The crate must have come to rest first, so that the change has to reach a contact that
        // already exists.
        Run(2);
        Assert.True(crate.Position.Y > 0.5f);
        if (byLayer)
            crate.Owner.Layer = Layer.Named("ghost");
        else
            floor.Ignore(crate);
        Run(1);
        Assert.True(crate.Position.Y < -2);
    }

    [Fact]
    public void A_trigger_feels_only_the_layers_that_meet_its_own_and_follows_a_change_of_layer()
    {
        var coin = Layer.Named("coin");
        // Coins pass through coins but meet other layers, so the pair appears when either side
        // leaves the coin layer and ends when both are on it again.
        Simulation.Current.Matrix = new() { PassThrough = [new() { Layer = coin, Others = LayerMask.Of("coin") }] };
        var (first, second) = (Box(0, 0, BodyKind.Kinematic), Box(0.5f, 0, BodyKind.Kinematic));
        first.IsTrigger = second.IsTrigger = true;
        first.Owner.Layer = second.Owner.Layer = coin;
        var heard = first.Owner.Add<Listener>();

        Expect("", () => { });
        Expect("enter stay", () => second.Owner.Layer = Layer.Default);
        Expect("exit", () => second.Owner.Layer = coin);
        Expect("enter stay", () => first.Owner.Layer = Layer.Named("ghost"));

        void Expect(string words, Action change)
        {
            change();
            RunFrames(2);
            Assert.Equal(words, heard.Take());
        }
    }
}
