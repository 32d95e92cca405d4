namespace Pelko.Platform.Scenes;

public abstract partial class Component
{
    List<Routine>? m_routines;

    /// <summary>Runs the steps at once up to their first wait. On a hidden object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            routine.Stop();
            return routine;
        }
        m_routines ??= [];
        m_routines.RemoveAll(static each => !each.IsRunning);
        m_routines.Add(routine);
        World.Current.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Stops the routine that the handle holds, if any, and keeps the new one in its place.</summary>
    public void RestartRoutine(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        handle = StartRoutine(steps);
    }

    /// <summary>A routine that waits once and then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(IAfter());

        IEnumerator<Wait> IAfter()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        m_routines?.ForEach(static each => each.Stop());
        m_routines?.Clear();
    }
}
