/*
 * Checks the order in which components get their life-cycle calls, and when objects start, hide
 * and go away. Watch adds a Witness, whose overrides report through Tell into m_calls; a test then
 * moves the world on with RunFrames and compares the joined text from Calls. Reading that text
 * empties the list, so a second reading holds only what came after the first.
 */
namespace Pelko.Platform.Tests.Scenes;

public sealed class LifeCycleTests : TestWorld
{
    readonly List<string> m_calls = [];

    [Fact]
    public void A_copied_tree_is_created_whole_before_any_of_it_starts()
    {
        var template = SceneObject.CreateDraft("a");
        Watch(template);
        Watch(SceneObject.Create("b", template));
        Assert.Empty(m_calls);

        // The draft itself gets no calls. Tell is a setting, so the copies carry it and report
        // into the same list.
        var copy = template.Copy();
        RunFrames(1);
        // Destruction waits for the end of the next frame, so the copy still exists here and gets
        // one more round of step, frame and late calls.
        copy.Destroy();
        Assert.True(copy.Exists());
        RunFrames(1);

        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, "
            + "a step, b step, a frame, b frame, a late, b late, a step, b step, a frame, b frame, a late, b late, "
            + "a disable, b disable, a destroy, b destroy",
            Calls());
        Assert.False(copy.Exists());
    }

    [Fact]
    public void An_object_that_hides_itself_while_created_starts_when_first_shown()
    {
        var shy = SceneObject.Create("a");
        // The object hides inside the create call, before enable, so neither enable nor start may
        // come until it is shown.
        Watch(shy, on: "create", () => shy.SetActive(false));
        RunFrames(2);
        Assert.Equal("a create", Calls());

        shy.SetActive(true);
        RunFrames(1);
        shy.SetActive(false);
        shy.SetActive(true);
        Assert.Equal("a enable, a start, a step, a frame, a late, a disable, a enable", Calls());
    }

    [Fact]
    public void Timed_destruction_follows_game_time_and_reaches_hidden_objects()
    {
        var hidden = SceneObject.Create("a");
        hidden.SetActive(false);
        var component = Watch(hidden);
        hidden.Destroy(afterSeconds: 0.1f);

        // Twenty frames at scale 0 use up none of the 0.1 seconds; at scale 1 the object outlasts
        // five frames and goes in the sixth.
        Clock.TimeScale = 0;
        RunFrames(20);
        Clock.TimeScale = 1;
        RunFrames(5);
        Assert.True(component.Exists());
        RunFrames(1);

        Assert.False(component.Exists());
        // The component joined an object already hidden and got no create call, so it gets no
        // destroy call either.
        Assert.Empty(m_calls);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        var owner = SceneObject.Create("a");
        // Destroyed before its first frame, the component is not started, yet disable and destroy
        // still answer its enable and create.
        Watch(owner).Destroy();
        RunFrames(2);

        Assert.Equal("a create, a enable, a disable, a destroy", Calls());
        Assert.Empty(owner.Components);
        Assert.True(owner.Exists());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Watch(SceneObject.Create("b", SceneObject.Create("a")), on: "frame", () => throw new FormatException());
        Watch(SceneObject.Create("c"));
        RunFrames(1);

        Assert.Contains("a/b", Assert.Single(Errors));
        Assert.Contains("c frame", m_calls);
        Errors.Clear();
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(2f, 20)]
    public void The_time_scale_sets_the_steps_but_not_the_frames(float scale, int steps)
    {
        Watch(SceneObject.Create("a"));
        Clock.TimeScale = scale;
        RunFrames(10);

        Assert.Equal((steps, 10), (m_calls.Count(call => call == "a step"), m_calls.Count(call => call == "a frame")));
    }

    /// <summary>
    /// With on left null no call matches and act is not needed; with on set, act must be given.
    /// Tell is set before Add, because Add already makes the create call.
    /// </summary>
    Witness Watch(SceneObject owner, string? on = null, Action? act = null) => owner.Add(new Witness
    {
        Tell = (name, call) =>
        {
            m_calls.Add($"{name} {call}");
            if (call == on)
                act!();
        },
    });

    string Calls()
    {
        var calls = string.Join(", ", m_calls);
        m_calls.Clear();
        return calls;
    }

    sealed class Witness : Component
    {
        [Setting] public Action<string, string> Tell { get; init; } = null!;

        protected override void OnCreate() => Tell(Owner.Name, "create");
        protected override void OnEnable() => Tell(Owner.Name, "enable");
        protected override void OnStart() => Tell(Owner.Name, "start");
        protected override void OnStep() => Tell(Owner.Name, "step");
        protected override void OnFrame() => Tell(Owner.Name, "frame");
        protected override void OnLateFrame() => Tell(Owner.Name, "late");
        protected override void OnDisable() => Tell(Owner.Name, "disable");
        protected override void OnDestroy() => Tell(Owner.Name, "destroy");
    }
}
