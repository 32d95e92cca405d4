namespace Pelko.Platform.Animation;

/// <summary>The rigs that have notices to give or animations queued. All others are left alone.</summary>
sealed class RigReporter
{
    readonly List<Rig> m_rigs = [];

    internal int Count => m_rigs.Count;

    public void Add(Rig rig) => m_rigs.Add(rig);

    public void Report()
    {
        // Listeners add rigs as we go; those wait for the next frame.
        var (kept, count) = (0, m_rigs.Count);
        for (var index = 0; index < count; index++)
        {
            if (m_rigs[index].Report())
                m_rigs[kept++] = m_rigs[index];
        }
        m_rigs.RemoveRange(kept, count - kept);
    }
}
