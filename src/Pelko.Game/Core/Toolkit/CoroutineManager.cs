/*
 * Wraps each routine in a task whose flags IRun reads before every step. The dictionary holds the
 * tasks that have neither ended nor been stopped, and the ids handed to callers are its keys.
 */
namespace Pelko.Game.Core;

/// <summary>Runs routines that can be paused and stopped by id. Either takes hold when the wait under way ends.</summary>
public sealed class CoroutineManager : Component
{
    readonly Dictionary<long, CoroutineTask> m_iCoroutines = [];
    long m_currentID;

    public static CoroutineManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    /// <returns>The task's id, or -1 when the manager is hidden.</returns>
    public long SetCoroutineStart(IEnumerator<Wait> steps)
    {
        if (!Owner.IsActive)
            return -1;
        // Ids count up from 1, so none equals the -1 that signals refusal.
        var task = new CoroutineTask(++m_currentID);
        m_iCoroutines.Add(task.Id, task);
        StartRoutine(IRun(task, steps));
        return task.Id;
    }

    public void SetCoroutineStop(long id)
    {
        // An unknown or finished id is ignored here, whereas pausing or resuming one logs an
        // error.
        if (m_iCoroutines.Remove(id, out var task))
            task.Running = false;
    }

    public void SetCoroutinePause(long id) => SetPaused(id, true);

    public void SetCoroutineResume(long id) => SetPaused(id, false);

    void SetPaused(long id, bool paused)
    {
        if (m_iCoroutines.TryGetValue(id, out var task))
            task.Paused = paused;
        else
            Log.Error($"coroutine: {id} is not exist!");
    }

    IEnumerator<Wait> IRun(CoroutineTask task, IEnumerator<Wait> steps)
    {
        while (task.Running)
        {
            // A paused task idles frame by frame without advancing its steps, so it resumes where
            // it stopped.
            if (task.Paused)
                yield return Wait.Frame;
            else if (Advance(steps))
                yield return steps.Current;
            else
                SetCoroutineStop(task.Id);
        }
    }

    static bool Advance(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}\n{exception.StackTrace}");
            // True keeps IRun going after an exception: it yields the last wait again, and then an
            // iterator method that has thrown reports its end, which removes the task.
            return true;
        }
    }

    sealed class CoroutineTask(long id)
    {
        public long Id { get; } = id;

        public bool Running { get; set; } = true;

        public bool Paused { get; set; }
    }
}
