/*
 * Checks what copying, reparenting and calls by method name do to scene objects. Holder carries
 * settings of several kinds plus the plain property Hits, which serves two ends: a copy must start
 * it at 0, and the operation tests read it as a running total of the calls that arrived.
 */
namespace Pelko.Platform.Tests.Scenes;

public sealed class SceneObjectTests : TestWorld
{
    [Fact]
    public void A_copy_keeps_settings_forgets_state_and_remaps_only_inner_references()
    {
        var outside = SceneObject.Create("outside");
        var original = SceneObject.Create("original");
        var child = SceneObject.Create("child", original);
        original.Add(new Holder
        {
            Links = [child, outside], Call = new() { Target = child }, Hits = 3, Label = "gate", Speed = 2.5f,
            Aim = new(1, -1),
        });

        var copy = original.Copy().Get<Holder>()!;

        Assert.Equal(("gate", 2.5f, new Vector2(1, -1)), (copy.Label, copy.Speed, copy.Aim));
        Assert.Equal([copy.Owner.Find("child")!, outside], copy.Links);
        Assert.Same(copy.Links[0], copy.Call.Target);
        Assert.Equal(0, copy.Hits);
        // The copy needs a list of its own: remapping inside a shared one would have put the
        // copied child here.
        Assert.Same(child, original.Get<Holder>()!.Links[0]);
    }

    /// <summary>
    /// A negative x scale mirrors the parent. Both axes have the same size, so a turned child is
    /// not skewed and its pose can be kept.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 30f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(-3f, 3f, 75f)]
    public void Reparenting_keeps_the_world_pose(float scaleX, float scaleY, float turn)
    {
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.Rotation, parent.Scale) = (new(600, 5), turn, new(scaleX, scaleY));
        var child = SceneObject.Create("child");
        (child.Position, child.Rotation) = (new(603, 1), 20);
        // A point off the child's origin shows a lost turn, mirroring or scale that comparing
        // positions would miss.
        var tip = child.ToWorld(new(1, 2));

        child.SetParent(parent);

        Assert.InRange(Vector2.Distance(tip, child.ToWorld(new(1, 2))), 0, 0.001f);
        Assert.Equal(20, child.Rotation, 0.001f);
    }

    [Fact]
    public void A_parent_of_no_size_does_not_spoil_its_child()
    {
        var parent = SceneObject.Create("parent");
        parent.LocalScale = Vector2.Zero;
        var child = SceneObject.Create("child");
        child.Position = new(3, 4);

        // At scale 0 every local position lands on the parent's origin, so (3, 4) cannot be kept.
        // The child must still get finite values, which give position 0 and scale 1 once the
        // parent grows again.
        child.SetParent(parent);
        parent.LocalScale = Vector2.One;

        Assert.Equal((Vector2.Zero, Vector2.One), (child.Position, child.Scale));
    }

    [Fact]
    public void Operations_reach_private_methods_and_take_only_the_argument_they_want()
    {
        var holder = SceneObject.Create("a").Add<Holder>();

        // Hits goes to 1 with the unwanted text dropped, to 11 as With wins over 500, stays 11
        // without an argument, doubles to 22 and ends at 18 after spending 4. The missing method
        // and the hidden object add nothing.
        holder.Owner.Send("Hit", "unwanted");
        holder.Owner.Send("Missing");
        new Operation { Target = holder.Owner, Call = "HitHard", With = "10" }.Invoke(argument: 500);
        holder.Owner.Send("HitHard");
        holder.Owner.Send("Double");
        holder.Owner.Send("Spend", 4);
        holder.Owner.SetActive(false);
        holder.Owner.Send("Hit");

        Assert.Equal(18, holder.Hits);
    }

    [Fact]
    public void An_operation_given_the_wrong_kind_of_argument_is_logged_and_the_game_goes_on()
    {
        var holder = SceneObject.Create("a").Add<Holder>();

        holder.Owner.Send("HitHard", 2.5f);
        holder.Owner.Send("Hit");

        Assert.Equal(1, holder.Hits);
        Assert.Single(Errors);
        Errors.Clear();
    }

    abstract class Counter : Component
    {
        public int Hits { get; set; }

        /// <summary>
        /// The override must win: this version would leave -1, and spending 4 would then end at -5
        /// instead of 18.
        /// </summary>
        protected virtual void Double() => Hits = -1;

        int Spend(int hits) => Hits -= hits;
    }

    sealed class Holder : Counter
    {
        [Setting] public List<SceneObject> Links { get; init; } = [];
        [Setting] public Operation Call { get; init; } = new();
        [Setting] public string Label { get; init; } = "";
        [Setting] public float Speed { get; init; }
        [Setting] public Vector2 Aim { get; set; }

        void Hit() => Hits++;

        void HitHard(int hits) => Hits += hits;

        protected override void Double() => Hits *= 2;
    }
}
