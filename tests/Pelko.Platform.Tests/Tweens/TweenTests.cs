/*
 * Plays tweens on one object in a fresh world and compares its pose and the callbacks heard with
 * values worked out by hand. xUnit builds a new instance for each test case, so the box starts
 * unmoved and m_heard empty. Time passes through RunFrames and Run at 60 frames a second, so what
 * a tween has done by a given check is a matter of counted frames.
 */
namespace Pelko.Platform.Tests.Tweens;

public sealed class TweenTests : TestWorld
{
    readonly SceneObject m_box;
    readonly List<string> m_heard = [];

    public TweenTests() => m_box = SceneObject.Create("box");

    [Fact]
    public void Every_ease_ends_on_exactly_its_end_value_in_the_frame_it_is_due()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // On x the start is far larger than the end, so a last value computed as start plus
            // difference could round away from 0.7. The check below is exact.
            m_box.Position = new(600.1f, 0.3f);
            var tween = m_box.TweenPosition(new(0.7f, -1.1f), 0.1f).Eased(ease);
            // 0.1 seconds are six frames: alive after five, gone after the sixth.
            RunFrames(5);
            Assert.True(tween.IsAlive);
            RunFrames(1);
            Assert.False(tween.IsAlive);
            Assert.Equal(new(0.7f, -1.1f), m_box.Position);
            // Keeps out a curve that falls short and snaps to its end in the last frame.
            Assert.Equal(1, ease.At(0.9999f), 0.02f);
        }
    }

    [Theory]
    [InlineData("nothing", "complete kill")]
    [InlineData("kill", "kill")]
    [InlineData("kill by target", "kill")]
    [InlineData("kill another target", "complete kill")]
    [InlineData("kill in the last update", "kill")]
    [InlineData("hide", "complete kill")]
    [InlineData("destroy", "")]
    public void The_kill_callback_fires_once_and_a_killed_tween_does_not_complete(string interference, string expected)
    {
        var tween = m_box.TweenX(1, 1).OnComplete(() => m_heard.Add("complete")).OnKill(() => m_heard.Add("kill"));
        Run(0.5);
        // Receivers are evaluated here, so the SortingGroup is added before interfere() runs. It
        // is a target of its own, and killing its tweens spares those of its object. The kill in
        // the last update comes from a callback that already sees the end value, so completion has
        // to be decided after it.
        Action interfere = interference switch
        {
            "kill" => tween.Kill,
            "kill by target" => m_box.KillTweens,
            "kill another target" => m_box.Add<SortingGroup>().KillTweens,
            "kill in the last update" => () => tween.OnUpdate(() => (m_box.Position.X == 1 ? tween : null)?.Kill()),
            "hide" => () => m_box.SetActive(false),
            "destroy" => () => m_box.Destroy(),
            _ => () => m_heard.Clear(),
        };
        interfere();
        Run(1);
        // A tween that has ended must not report a second kill, and one whose object was destroyed
        // stays silent here too.
        tween.Kill();
        Assert.Equal(expected, string.Join(' ', m_heard));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 3, 1, 4)]
    [InlineData(LoopKind.Yoyo, 2, 3, 0)]
    [InlineData(LoopKind.Yoyo, 3, 3, 4)]
    [InlineData(LoopKind.Incremental, 3, 5, 12)]
    public void Loops_run_as_their_kind_says(LoopKind kind, int runs, float earlyInSecondRun, float end)
    {
        m_box.TweenX(4, 1).Linear().Looped(kind, runs).OnLoop(() => m_heard.Add("loop"));
        // A quarter into the second run, Restart stands at 1, Yoyo at 4 - 1 = 3 and Incremental at
        // 4 + 1 = 5.
        Run(1.25);
        Assert.Equal(earlyInSecondRun, m_box.Position.X, 1e-3f);
        Run(3);
        // The loop callback counts the end of the last run too, hence as many calls as runs.
        Assert.Equal((end, runs), (m_box.Position.X, m_heard.Count));
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_wins_over_an_earlier_one()
    {
        m_box.TweenX(20, 2).Linear();
        m_box.TweenX(0, 1).Linear().Delayed(1);
        // The first tween reaches 10 after one second, where the second picks it up and is half
        // way to 0 now. Alone, the first would be at 15. A start read one frame later, at 10.17,
        // still passes with 5.08.
        Run(1.5);
        Assert.Equal(5, m_box.Position.X, 0.1f);
    }

    [Fact]
    public void Only_real_time_goes_on_while_the_game_stands_still()
    {
        Clock.TimeScale = 0;
        m_box.TweenX(1, 1);
        m_box.TweenY(1, 1).Linear().InRealTime().TimeScale = 0.5f;
        Run(1);
        Assert.Equal(0, m_box.Position.X);
        Assert.Equal(0.5f, m_box.Position.Y, 1e-3f);
    }

    [Fact]
    public void A_kept_tween_runs_back_and_forth_on_demand()
    {
        var tween = m_box.TweenX(4, 1).KeptAlive()
            .OnComplete(() => m_heard.Add("end")).OnRewind(() => m_heard.Add("start"));
        Run(2);
        // Already at its end, the tween must not report "end" again.
        tween.PlayForwards();
        Run(1);
        tween.PlayBackwards();
        Run(2);
        Assert.Equal(0, m_box.Position.X);
        tween.PlayForwards();
        Run(1);
        Assert.Equal(4, m_box.Position.X);
        Assert.Equal(["end", "start", "end"], m_heard);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.Curved)]
    public void A_path_starts_where_the_object_is_and_passes_its_points_at_one_speed(PathShape shape)
    {
        m_box.Position = new(1, 1);
        // The repeated point makes a stretch of no length, which must neither stall the motion nor
        // spoil its speed.
        m_box.TweenPath([new(2, 1), new(2, 1), new(2, 10)], 2, shape).Linear();
        List<Vector2> trail = [m_box.Position];
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            trail.Add(m_box.Position);
        }
        var strides = trail.Zip(trail.Skip(1), Vector2.Distance).Order().ToArray();
        // The ten shortest strides are left out, because a frame that cuts the corner covers less
        // ground.
        Assert.Equal(strides[10], strides[^1], 2e-3f);
        Assert.Contains(trail, point => Vector2.Distance(point, new(2, 1)) < 0.06f);
        Assert.Equal(new(2, 10), trail[^1]);
    }

    [Fact]
    public void A_looped_sequence_hands_each_value_on_and_starts_over()
    {
        Tween.Sequence(
            m_box.TweenX(2, 1).Linear(),
            Tween.Interval(m_box, 0).OnComplete(() => m_heard.Add("between")),
            m_box.TweenX(10, 1).Linear().Delayed(1).OnComplete(() => m_heard.Add("last"))).Looped(runs: 2);
        foreach (var expected in (float[])[1, 2, 6, 1, 2, 6, 10])
        {
            // The checks fall at 0.5, 1.5 and so on to 6.5 seconds. When 1 is expected again,
            // m_heard is no longer empty, so a full second passes. A round takes 3 seconds, and 1
            // at 3.5 shows that x went back to 0 first.
            Run(expected == 1 && m_heard.Count == 0 ? 0.5 : 1);
            Assert.Equal(expected, m_box.Position.X, 1e-3f);
        }
        Assert.Equal(["between", "last", "between", "last"], m_heard);
    }

    [Fact]
    public void Two_tweens_through_one_body_each_keep_their_axis_and_end_exactly()
    {
        var body = m_box.Add(new Body { Kind = BodyKind.Kinematic });
        body.TweenX(3.3f, 1);
        body.TweenY(-0.7f, 1);
        Run(1.1);
        Assert.Equal(new(3.3f, -0.7f), m_box.Position);
    }

    [Fact]
    public void Jolts_leave_the_object_as_it_was_and_a_jump_peaks_half_way()
    {
        (m_box.Position, m_box.Rotation) = (new(3.3f, 1), 7);
        m_box.ShakePosition(1, 0.5f, 50);
        m_box.ShakeRotation(5, 0.2f, 30);
        m_box.PunchScale(Vector2.One, 0.2f);
        Run(0.1);
        Assert.True(m_box.Position.X != 3.3f && m_box.Rotation != 7 && m_box.Scale.X > 1.5f);
        Run(0.5);
        Assert.Equal((new Vector2(3.3f, 1), 7f, Vector2.One), (m_box.Position, m_box.Rotation, m_box.Scale));

        m_box.TweenJump(new(5, 3), height: 4, seconds: 1);
        Run(0.5);
        // Half way from 1 to 3 is 2, and the height adds 4.
        Assert.Equal(6, m_box.Position.Y, 1e-3f);
    }
}
