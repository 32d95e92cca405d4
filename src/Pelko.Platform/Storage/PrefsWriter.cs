/*
 * Runs m_write on a thread of its own, so that Submit does not wait for the disk. Submit leaves a
 * snapshot in a single slot; Run takes it, writes it and, on failure, puts it back for another
 * try. The gate guards the slot and the closing flag, and is not held during a write. Dispose sets
 * the flag and joins the thread.
 */
namespace Pelko.Platform.Storage;

/// <summary>The one background writer. Only the newest snapshot matters, and it is tried until it is written.</summary>
sealed class PrefsWriter : IDisposable
{
    const int TriesAtClosing = 3;

    readonly object m_gate = new();
    readonly Action<PrefsStore> m_write;
    readonly Action<LogLevel, string> m_log;
    readonly Action<bool> m_onFailing;
    readonly TimeSpan m_retryDelay;
    readonly Thread m_thread;
    /// <summary>
    /// One slot, not a queue: a second Submit before the next Take replaces the first snapshot,
    /// which is then not written.
    /// </summary>
    PrefsStore? m_waiting;
    bool m_closing;
    Health m_health;

    enum Health
    {
        Saving,
        FailingBackup,
        Failing,
    }

    /// <param name="failing">Told on the writer's thread whenever writes begin or stop failing.</param>
    public PrefsWriter(
        Action<PrefsStore> write, Action<LogLevel, string> log, Action<bool> failing, TimeSpan retryDelay)
    {
        m_write = write;
        m_log = log;
        m_onFailing = failing;
        m_retryDelay = retryDelay;
        m_thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        m_thread.Start();
    }

    public void Submit(PrefsStore snapshot)
    {
        lock (m_gate)
        {
            m_waiting = snapshot;
            Monitor.Pulse(m_gate);
        }
    }

    /// <summary>Waits until the newest snapshot is written, or has failed a few last times.</summary>
    public void Dispose()
    {
        lock (m_gate)
        {
            m_closing = true;
            Monitor.Pulse(m_gate);
        }
        m_thread.Join();
    }

    void Run()
    {
        var triesLeft = TriesAtClosing;
        while (Take(out var isClosing) is { } snapshot)
        {
            // Only tries taken after closing began are counted: two failures bring triesLeft from
            // 3 to 1 and put the snapshot back, and the third drops it so that Dispose can return.
            if (!TryWrite(snapshot) && (!isClosing || --triesLeft > 0))
                PutBack(snapshot);
        }
    }

    PrefsStore? Take(out bool isClosing)
    {
        lock (m_gate)
        {
            while (m_waiting is null && !m_closing)
                Monitor.Wait(m_gate);
            var snapshot = m_waiting;
            m_waiting = null;
            isClosing = m_closing;
            return snapshot;
        }
    }

    void PutBack(PrefsStore snapshot)
    {
        lock (m_gate)
        {
            // A snapshot submitted during the failed write is newer and keeps the slot.
            m_waiting ??= snapshot;
            // The wait releases the gate, and a pulse from Submit or Dispose ends it early. At
            // closing the next try follows at once.
            if (!m_closing)
                Monitor.Wait(m_gate, m_retryDelay);
        }
    }

    bool TryWrite(PrefsStore snapshot)
    {
        try
        {
            m_write(snapshot);
            Become(Health.Saving, null);
        }
        catch (BackupException exception)
        {
            // Caught first, since a BackupException is an IOException and would otherwise count as
            // Failing.
            Become(Health.FailingBackup, exception.Message);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Become(Health.Failing, exception.Message);
        }
        // A failed backup is retried too, with the same object, by which PrefsFile.Write knows to
        // skip the main file.
        return m_health == Health.Saving;
    }

    // Each change is told once, however often a write is tried.
    void Become(Health health, string? failure)
    {
        if (health == m_health)
            return;
        // Going from Failing to FailingBackup logs both this recovery and the backup warning
        // below.
        if (m_health == Health.Failing)
        {
            m_log(LogLevel.Info, "Progress is being saved again.");
            m_onFailing(false);
        }
        if (health == Health.Failing)
        {
            m_log(LogLevel.Warning, $"Progress could not be saved and will be tried again: {failure}");
            m_onFailing(true);
        }
        else if (health == Health.FailingBackup)
        {
            m_log(LogLevel.Warning, $"Progress was saved, but its backup could not be written and will be tried again: {failure}");
        }
        else if (m_health == Health.FailingBackup)
        {
            m_log(LogLevel.Info, "The backup of the progress is being written again.");
        }
        m_health = health;
    }
}
