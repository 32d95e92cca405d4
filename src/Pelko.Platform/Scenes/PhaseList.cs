/*
 * Calls its members by position and keeps a dictionary of their positions, so that joining twice
 * has no effect and leaving needs no search.
 */
namespace Pelko.Platform.Scenes;

/// <summary>The components called in one phase, in the order they joined. It may change while it runs.</summary>
sealed class PhaseList(Phase phase)
{
    readonly List<Component?> m_members = [];
    readonly Dictionary<Component, int> m_places = [];

    public void Add(Component component)
    {
        if (m_places.TryAdd(component, m_members.Count))
            m_members.Add(component);
    }

    public void Remove(Component component)
    {
        // Leaving only blanks the slot, so the places of the others stay right even during a run.
        if (m_places.Remove(component, out var place))
            m_members[place] = null;
    }

    public void Run()
    {
        if (m_members.Count > 2 * m_places.Count)
            CloseGaps();
        // The count is taken once: members that join meanwhile wait for the next run.
        for (int place = 0, count = m_members.Count; place < count; place++)
            m_members[place]?.Run(phase);
    }

    void CloseGaps()
    {
        m_members.RemoveAll(member => member is null);
        for (var place = 0; place < m_members.Count; place++)
            m_places[m_members[place]!] = place;
    }
}
