/*
 * Checks how a small rig plays animations: events and completions, queues, pauses, tracks and
 * aimed bones. The constructor builds it with clips one second long, so at normal speed a time in
 * seconds is also the share of a clip. Listen writes events and completions into one list, which
 * Heard joins in the order they came.
 */
namespace Pelko.Platform.Tests.Animation;

public sealed class RigTests : TestWorld
{
    readonly Rig m_rig;
    readonly List<string> m_heard = [];

    public RigTests()
    {
        var data = new RigData
        {
            Mix = 0.2f,
            Scale = Sprite.PixelsPerUnit,
            Bones =
            [
                new() { Name = "root" },
                new() { Name = "barrel", Parent = 0, AimsAt = 3 },
                new() { Name = "muzzle", Parent = 1, Pivot = new(1, 0) },
                new() { Name = "aim", Parent = 0, Pivot = new(5, 0) },
            ],
            Animations =
            [
                Animation("walk", RigChannel.X, "linear 0 10", ("step", 0), ("stomp", 1)),
                Animation("bite", RigChannel.X, "4", ("attack", 0.5f)),
                Animation("hop", RigChannel.Y, "2"),
            ],
        };
        m_rig = SceneObject.Create("beast").Add(new Rig { Asset = data });
    }

    string Heard => string.Join(' ', m_heard);

    Vector2 Root => m_rig.FindBone("root")!.Position;

    /// <summary>
    /// In 2.5 seconds the loop ends at 1 and 2 and stands halfway, at X 5, while the one-shot stays
    /// on its last key, 10. At speed 500 a frame spans the whole clip, and its events must still be
    /// heard once and in order.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "step stomp walk")]
    [InlineData(true, 1, "step stomp walk step stomp walk step")]
    [InlineData(false, 500, "step stomp walk")]
    public void A_one_shot_completes_once_and_a_loop_at_every_end(bool loop, float speed, string expected)
    {
        Listen();
        m_rig.Play("walk", loop).TimeScale = speed;
        Run(2.5);
        Assert.Equal(expected, Heard);
        Assert.Equal(loop ? 5 : 10, Root.X, 1e-3f);
    }

    [Fact]
    public void A_replaced_animation_says_no_more_even_within_the_same_frame()
    {
        Listen();
        // The stomp lies at the very end of walk, so bite takes over before walk can report its
        // completion. At 1.9 seconds bite is 0.9 along, past its attack; emptying the track then
        // keeps its completion from being heard too.
        m_rig.EventFired.Add((_, name) => (name == "stomp" ? m_rig : null)?.Play("bite"));
        m_rig.Play("walk");
        Run(1.9);
        m_rig.Empty(0);
        Run(2);
        Assert.Equal("step stomp attack", Heard);
    }

    [Fact]
    public void A_queue_goes_on_without_listeners_and_is_dropped_by_playing()
    {
        m_rig.Play("walk", loop: true);
        Run(1.5);
        m_rig.Queue("bite");
        var last = m_rig.Queue("hop");
        // The queue waits for the end of the running round at 2: after 1.9 seconds it is still
        // walk, after 2.1 bite.
        Run(0.4);
        Assert.Equal("walk", m_rig.Current()?.Name);
        Run(0.2);
        Assert.Equal("bite", m_rig.Current()?.Name);
        // Playing drops hop from the queue, and its entry counts as done although it never ran.
        m_rig.Play("bite");
        Run(3);
        Assert.Equal("bite", m_rig.Current()?.Name);
        Assert.True(last.IsDone);
    }

    [Fact]
    public void An_unheard_loop_is_left_alone_and_a_late_listener_gets_no_old_news()
    {
        m_rig.Play("bite", loop: true);
        Run(5.7);
        // The rig is not on the world's list while nobody listens, yet its time still counts:
        // between 5.7 and 6.2 the end at 6 is heard, while the attack at 5.5 is past.
        Assert.Equal(0, World.Rigs.Count);
        Listen();
        Run(0.5);
        Assert.Equal("bite", Heard);
    }

    [Theory]
    [InlineData("hidden", "")]
    [InlineData("frozen", "")]
    [InlineData("game paused", "")]
    [InlineData("game paused, real time", "attack bite")]
    [InlineData("disabled", "attack bite")]
    public void Time_stands_still_only_when_it_should_and_then_goes_on(string state, string meanwhile)
    {
        Listen();
        m_rig.Play("bite");
        Run(0.25);
        Become(state);
        Run(2);
        Assert.Equal(meanwhile, Heard);
        Become("normal");
        // 0.25 and 0.75 make the full second, so a clip that stood still has neither lost nor
        // gained time.
        Run(0.75);
        Assert.Equal("attack bite", Heard);

        void Become(string wanted)
        {
            m_rig.Owner.SetActive(wanted != "hidden");
            m_rig.Enabled = wanted != "disabled";
            m_rig.TimeScale = wanted == "frozen" ? 0 : 1;
            m_rig.InRealTime = wanted.Contains("real time");
            Clock.TimeScale = wanted.Contains("paused") ? 0 : 1;
        }
    }

    [Fact]
    public void A_higher_track_overrides_only_what_it_keys_and_fades_out()
    {
        m_rig.Play("bite");
        m_rig.Play("hop", track: 1);
        Run(1);
        Assert.Equal(new(4, 2), Root);
        m_rig.Empty(1, mix: 1);
        Run(0.25);
        // A quarter of the one-second fade is over: 2 x 0.75. Below, hop on the lowest track is
        // halfway through its mix of 0.2, and X, which hop does not key, is halfway from 4 to 0.
        Assert.Equal(1.5f, Root.Y, 1e-3f);
        m_rig.Play("hop");
        Run(0.1);
        Assert.Equal(2, Root.X, 1e-3f);
    }

    [Fact]
    public void A_barrel_follows_the_aim_under_a_mirrored_object()
    {
        (m_rig.Position, m_rig.Owner.LocalScale) = (new(100, 0), new(-1, 1));
        m_rig.FindBone("aim")!.Position = new(97, 4);
        // From the rig at 100, 0 to the aim is -3, 4, with length 5; one unit along it gives 99.4,
        // 0.8.
        Assert.True(Vector2.Distance(new(99.4f, 0.8f), m_rig.FindBone("muzzle")!.Position) < 1e-3f);
    }

    [Fact]
    public void An_unknown_animation_is_an_error_but_does_not_hang_whoever_waits()
    {
        Listen();
        // Completion is heard once even though the unknown name was asked to loop, so waiting code
        // can go on.
        m_rig.Play("dance", loop: true);
        Run(1);
        Assert.Equal("dance", Heard);
        Assert.Contains("dance", Assert.Single(Errors));
        Errors.Clear();
    }

    static RigAnimation Animation(
        string name, RigChannel channel, string keys, params (string Name, float At)[] events) => new()
    {
        Name = name,
        Length = 1,
        Curves = [new() { Channel = channel, Keys = keys }],
        Events = [.. events.Select(each => new RigEvent { Name = each.Name, At = each.At })],
    };

    void Listen()
    {
        m_rig.Completed.Add(entry => m_heard.Add(entry.Name));
        m_rig.EventFired.Add((_, name) => m_heard.Add(name));
    }
}
