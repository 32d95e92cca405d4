using System.Diagnostics.CodeAnalysis;

namespace Pelko.Platform.Physics;

/// <summary>Colliders that wait for one chore, each at most once, in the order they came.</summary>
sealed class ColliderQueue(Chores chore)
{
    readonly Queue<Collider> m_waiting = [];

    public bool Holds(Collider collider) => (collider.Chores & chore) != 0;

    public void Add(Collider collider)
    {
        if (Holds(collider))
            return;
        collider.Chores |= chore;
        m_waiting.Enqueue(collider);
    }

    /// <summary>Skips those that have left the simulation meanwhile.</summary>
    public bool TryTake([NotNullWhen(true)] out Collider? collider)
    {
        while (m_waiting.TryDequeue(out collider))
        {
            collider.Chores &= ~chore;
            if (collider.IsPresent)
                return true;
        }
        return false;
    }
}
