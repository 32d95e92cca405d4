namespace Pelko.Platform.Tweens;

public sealed partial class Tween
{
    Tween[] m_steps = [];

    /// <summary>
    /// Plays freshly made tweens one after the other, each from the values that the one before leaves. The sequence
    /// has the first one's target, and its own time, loops and callbacks.
    /// </summary>
    public static Tween Sequence(params Tween[] steps)
    {
        var starts = new double[steps.Length];
        var length = 0.0;
        for (var index = 0; index < steps.Length; index++)
        {
            var step = steps[index];
            if (step.m_runs == Forever)
                throw new ArgumentException("A step of a sequence cannot loop forever.", nameof(steps));
            step.IsInSequence = true;
            step.m_isKeptAlive = true;
            starts[index] = length + step.m_delay;
            length = starts[index] + step.Length;
        }
        var target = steps.FirstOrDefault()?.Target;
        return new Tween(target, (float)length, () => ShowSteps) { m_steps = steps }.Linear();

        void ShowSteps(float progress)
        {
            // Later steps are undone first, so that the step under way has the last word on a shared value.
            var time = progress * length;
            for (var index = steps.Length - 1; index >= 0; index--)
                steps[index].UndoTo(time - starts[index]);
            for (var index = 0; index < steps.Length; index++)
                steps[index].RunTo(time - starts[index]);
        }
    }

    /// <summary>Changes nothing: a gap in a sequence, or a timer that outlives its object's being hidden.</summary>
    public static Tween Interval(Entity? target, float seconds) => new(target, seconds, static () => static _ => { });

    void UndoTo(double time)
    {
        if (HasLostTarget() || (m_time <= 0 && !m_isComplete) || Wait.HasCome(m_time, time))
            return;
        IsBackwards = true;
        MoveTo(time);
    }

    void RunTo(double time)
    {
        if (HasLostTarget() || m_isComplete || !Wait.HasCome(m_time, time))
            return;
        IsBackwards = false;
        MoveTo(Math.Max(0, time));
    }
}
