/*
 * Checks how state machines, timelines and clips written as YAML behave in a running world. Start
 * compiles the text into a template, makes a world and returns a copy of the template's root; Run
 * then advances that world by whole frames. The world is kept in a field so that Dispose can end
 * it. Any line the world logs fails the test.
 */
namespace Pelko.Content.Tests.Animation;

/// <summary>State machines, timelines and clips, written as content writes them.</summary>
public sealed class AuthoredMotionTests : IDisposable
{
    World? m_world;

    public void Dispose() => m_world?.Dispose();

    /// <summary>
    /// Stuck holds the machine in Idle until Shoot takes it to Fire, whose transition names no
    /// state to come from. At 0.4 s it is still there, as leaving takes 0.5 s. The second Shoot,
    /// set during Fire, neither enters Fire again nor waits for Idle, so the list ends with Run.
    /// </summary>
    [Fact]
    public void A_state_machine_follows_its_parameters_and_spends_a_trigger_once()
    {
        var machine = Start("""
            scene:
              StateMachine:
                layers:
                  - states: [Idle, Run, Fire]
                    transitions:
                      - { to: Fire, when: [Shoot] }
                      - { from: [Idle], to: Run, when: [Speed > 0.1, not Stuck] }
                      - { from: [Fire], to: Idle, after: 0.5 }
            """).Get<StateMachine>()!;
        List<string> heard = [];
        machine.StateEntered.Add((state, _) => heard.Add($"+{state}"));
        machine.StateExited.Add((state, _) => heard.Add($"-{state}"));

        machine.SetFloat("Speed", 1);
        machine.SetFlag("Stuck", true);
        Run(0.2);
        machine.SetTrigger("Shoot");
        machine.SetFlag("Stuck", false);
        Run(0.4);
        Assert.Equal("Fire", machine.StateOf());
        machine.SetTrigger("Shoot");
        Run(2);
        Assert.Equal("+Idle -Idle +Fire -Fire +Idle -Idle +Run", string.Join(' ', heard));
    }

    /// <summary>
    /// The move covers 4 units in 2 s, so the pause at 1 s leaves the friend at 2 however long the
    /// world runs on. The hiding cue at that same moment is not muted, yet the friend stays
    /// visible: cues after the signal wait for Resume. By then the groups are swapped, so the
    /// friend turns and is not hidden.
    /// </summary>
    [Fact]
    public void A_signal_pauses_a_timeline_on_the_spot_and_groups_can_be_switched_meanwhile()
    {
        var scene = Start("""
            scene:
              children:
                friend: {}
              Timeline:
                playsAtStart: true
                muted: [yes]
                cues:
                  - { at: 0, target: friend, moveBy: [4, 0], seconds: 2 }
                  - { at: 1, signal: [{ target: ., call: Pause }] }
                  - { at: 1, group: yes, target: friend, turnTo: 90 }
                  - { at: 1, group: no, target: friend, show: false }
            """);
        var (timeline, friend) = (scene.Get<Timeline>()!, scene.Find("friend")!);
        Run(3);
        Assert.Equal((2, 0, true), (friend.Position.X, friend.Rotation, friend.IsActive));

        timeline.SetMuted("yes", false);
        timeline.SetMuted("no", true);
        timeline.Resume();
        Run(1);
        Assert.Equal((4, 90, true), (friend.Position.X, friend.Rotation, friend.IsActive));
        Assert.False(timeline.IsPlaying);
    }

    /// <summary>
    /// 10.5 s falls on the peak of 2 and 11 s on the end of a round. The position set at the peak
    /// becomes the new base without the offset of 2 being taken off, hence 5 and not 3.
    /// </summary>
    [Fact]
    public void A_clip_plays_round_wherever_its_object_is_put_and_a_one_shot_holds_its_end()
    {
        var prop = Start("""
            scene:
              ClipAnimation: { y: 0 2 0 }
              children:
                spark: { ClipAnimation: { length: 0.3, scale: 0 back 3, loop: false } }
            """);
        Run(10.5);
        Assert.Equal(2, prop.Position.Y, 1e-3f);
        prop.Position = new(5, 5);
        Run(0.5);
        Assert.Equal(5, prop.Position.Y, 1e-3f);

        var spark = prop.Find("spark")!;
        // Switching off and on starts the one-shot again, and its first scale shows before any
        // tick.
        spark.SetActive(false);
        spark.SetActive(true);
        Assert.Equal(Vector2.Zero, spark.LocalScale);
        Run(1);
        Assert.Equal(new(3), spark.LocalScale);
    }

    /// <summary>
    /// AssetStore.Find is not handed the library, so the world that carries it is made first. The
    /// key "scene" comes from the file's name.
    /// </summary>
    SceneObject Start(string yaml)
    {
        var content = ContentCompiler.Extend(ContentLibrary.Shipped, new SourceFile("templates/scene.yaml", yaml));
        m_world = new World(new Host { Content = content, WriteLog = (_, message) => Assert.Fail(message) });
        return AssetStore.Find<Template>("scene")!.Root.Copy();
    }

    void Run(double seconds)
    {
        // Rounding keeps a product just above a whole number from costing an extra tick.
        for (var frame = 0; frame < Math.Round(seconds * Clock.FramesPerSecond); frame++)
            m_world!.Tick();
    }
}
