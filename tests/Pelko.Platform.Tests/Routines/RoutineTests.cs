/*
 * Checks in which frame a routine resumes after each kind of wait, and what ends it early. IWait
 * notes the frame number when it starts and after each wait it yields, so the one list in
 * m_resumedAt shows a test's whole timing.
 */
namespace Pelko.Platform.Tests.Routines;

public sealed class RoutineTests : TestWorld
{
    readonly Runner m_runner;
    readonly List<long> m_resumedAt = [];

    public RoutineTests() => m_runner = SceneObject.Create("runner").Add<Runner>();

    /// <summary>
    /// At scale 0.5, 0.1 game seconds take twelve frames (2 to 14) and a step comes every second
    /// frame, while real seconds still take six. At 0 the third wait does not end.
    /// </summary>
    [Theory]
    [InlineData(1f, new long[] { 0, 1, 2, 8, 14, 14, 15, 16 })]
    [InlineData(0.5f, new long[] { 0, 1, 2, 14, 20, 20, 22, 24 })]
    [InlineData(0f, new long[] { 0, 1, 2 })]
    public void Each_wait_ends_in_its_own_frame(float timeScale, long[] frames)
    {
        Clock.TimeScale = timeScale;
        m_runner.StartRoutine(IWait(
            Wait.Frame, Wait.Seconds(0), Wait.Seconds(0.1f), Wait.RealSeconds(0.1f), Wait.EndOfFrame, Wait.Step, Wait.Step));
        RunFrames(30);

        Assert.Equal(frames, m_resumedAt);
    }

    [Fact]
    public void Nested_steps_and_met_conditions_cost_no_frame()
    {
        // The outer start, the met condition and the inner start each note frame 0; the inner wait
        // and the outer one around it both end in frame 3.
        m_runner.StartRoutine(IWait(Wait.Until(() => true), Wait.For(IWait(Wait.Until(() => Clock.Frame == 3)))));
        RunFrames(5);

        Assert.Equal([0, 0, 0, 3, 3], m_resumedAt);
    }

    [Fact]
    public void A_routine_outlives_a_disabled_component_but_not_a_hidden_object()
    {
        var routine = m_runner.StartRoutine(IWait(Wait.Frame, Wait.Frame, Wait.Frame));
        m_runner.Enabled = false;
        RunFrames(1);
        m_runner.Owner.SetActive(false);
        // Had this one run on the hidden object, it would have noted a second 1.
        m_runner.StartRoutine(IWait());
        m_runner.Owner.SetActive(true);
        RunFrames(3);

        Assert.Equal([0, 1], m_resumedAt);
        Assert.False(routine.IsRunning);
    }

    IEnumerator<Wait> IWait(params Wait[] waits)
    {
        m_resumedAt.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            m_resumedAt.Add(Clock.Frame);
        }
    }

    sealed class Runner : Component;
}
