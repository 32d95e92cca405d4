namespace Pelko.Platform.Physics;

/// <summary>
/// Keeps the pairs that touch and tells of them once the solver is done, so that a callback may change anything: first
/// the ends, then the beginnings, then the stays.
/// </summary>
sealed class ContactBook
{
    readonly List<ContactPair> m_solidPairs = [];
    readonly List<ContactPair> m_watched = [];
    readonly Queue<ContactPair> m_begun = [];
    readonly Queue<ContactPair> m_ended = [];
    long m_step = 1;
    bool m_isTelling;

    public static ContactPair? Find(Collider first, Collider second, bool trigger)
    {
        // The ground touches many things, and each of them few.
        var (few, many) = first.Pairs.Count <= second.Pairs.Count ? (first, second) : (second, first);
        foreach (var pair in few.Pairs)
        {
            if (pair.IsTrigger == trigger && (pair.First == many || pair.Second == many))
                return pair;
        }
        return null;
    }

    /// <summary>Notes that two colliders touch in this step; the normal points from the first to the second.</summary>
    public void See(Collider first, Collider second, bool trigger, Vector2 point, Vector2 normal)
    {
        if (Find(first, second, trigger) is not { } pair)
        {
            pair = new ContactPair(first, second, trigger);
            first.Pairs.Add(pair);
            second.Pairs.Add(pair);
            m_begun.Enqueue(pair);
            if (!trigger)
                m_solidPairs.Add(pair);
        }
        pair.See(m_step, first, point, normal);
    }

    public void EndUnseenSolids()
    {
        foreach (var pair in m_solidPairs)
        {
            if (pair.SeenAt != m_step)
                End(pair);
        }
        m_solidPairs.RemoveAll(static pair => pair.IsOver);
    }

    public void EndUnseenTriggers(Collider collider)
    {
        for (var index = collider.Pairs.Count - 1; index >= 0; index--)
        {
            if (collider.Pairs[index] is { IsTrigger: true } pair && pair.SeenAt != m_step)
                End(pair);
        }
    }

    /// <summary>
    /// Ends the pairs of a collider that leaves the simulation, and tells of it while its object can still be asked.
    /// </summary>
    public void CutOff(Collider collider)
    {
        while (collider.Pairs is [var pair, ..])
        {
            pair.IsCutOff = true;
            End(pair);
        }
        if (!m_isTelling)
            TellEnds();
    }

    /// <summary>Makes sure that an effector which was switched on late acts on what is already within it.</summary>
    public void Watch(Collider collider)
    {
        foreach (var pair in collider.Pairs)
        {
            if (pair.BegunAt is not null && !m_watched.Contains(pair))
                m_watched.Add(pair);
        }
    }

    public void ApplyEffectors()
    {
        foreach (var pair in m_watched)
        {
            if (pair.IsOver)
                continue;
            (pair.First.Effector as FieldEffector)?.Reach(pair.Second);
            (pair.Second.Effector as FieldEffector)?.Reach(pair.First);
        }
    }

    public void Deliver()
    {
        TellEnds();
        while (m_begun.TryDequeue(out var pair))
        {
            if (pair.IsOver || pair.HasDoomedSide)
                continue;
            pair.BegunAt = m_step;
            if (pair.NeedsEveryStep)
                m_watched.Add(pair);
            Tell(pair, ContactStage.Begin);
        }

        m_watched.RemoveAll(static pair => pair.IsOver);
        for (var index = 0; index < m_watched.Count; index++)
        {
            if (m_watched[index] is { IsOver: false, HasDoomedSide: false } pair && pair.BegunAt != m_step)
                Tell(pair, ContactStage.Stay);
        }
        m_step++;
    }

    void End(ContactPair pair)
    {
        if (pair.IsOver)
            return;
        pair.IsOver = true;
        pair.First.Pairs.Remove(pair);
        pair.Second.Pairs.Remove(pair);
        if (pair.BegunAt is not null)
            m_ended.Enqueue(pair);
    }

    // An end that a callback causes waits until both sides have heard the news at hand.
    void Tell(ContactPair pair, ContactStage stage)
    {
        m_isTelling = true;
        pair.Tell(stage);
        TellEnds();
    }

    void TellEnds()
    {
        m_isTelling = true;
        while (m_ended.TryDequeue(out var pair))
            pair.Tell(ContactStage.End);
        m_isTelling = false;
    }
}
