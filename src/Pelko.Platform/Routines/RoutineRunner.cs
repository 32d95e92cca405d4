namespace Pelko.Platform.Routines;

/// <summary>Resumes the world's routines in the order they started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> m_routines = [];
    readonly List<Routine> m_due = [];

    public void Begin(Routine routine)
    {
        m_routines.Add(routine);
        routine.Resume();
    }

    public void ResumeInFrame()
    {
        m_routines.RemoveAll(static routine => !routine.IsRunning);
        for (int index = 0, count = m_routines.Count; index < count; index++)
        {
            if (m_routines[index].IsRunning)
                m_routines[index].Poll();
        }
    }

    public void ResumeAfterStep() => ResumeAll(WaitKind.Step);

    public void ResumeAtEndOfFrame() => ResumeAll(WaitKind.EndOfFrame);

    void ResumeAll(WaitKind kind)
    {
        // Chosen first, so that a routine which waits for the same moment again is left for the next one.
        foreach (var routine in m_routines)
        {
            if (routine.WaitingFor == kind)
                m_due.Add(routine);
        }
        foreach (var routine in m_due)
            routine.Resume();
        m_due.Clear();
    }
}
