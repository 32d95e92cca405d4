namespace Pelko.Platform.Drawing;

/// <summary>Has a place in the order of drawing: by layer, then by order, then the later shown in front.</summary>
public abstract class Sortable : Component
{
    long m_arrival;
    int m_depth;

    [Setting] public SortingLayer SortingLayer { get; set; }

    [Setting] public int SortingOrder { get; set; }

    /// <summary>The group that this is sorted within, as of the last <see cref="FindGroup"/>.</summary>
    internal SortingGroup? Group { get; private set; }

    internal static int Compare(Sortable a, Sortable b)
    {
        while (a.Group != b.Group)
        {
            if (a.m_depth >= b.m_depth)
                a = a.Group!;
            else
                b = b.Group!;
        }
        if (a.SortingLayer != b.SortingLayer)
            return a.SortingLayer - b.SortingLayer;
        return a.SortingOrder != b.SortingOrder
            ? a.SortingOrder.CompareTo(b.SortingOrder)
            : a.m_arrival.CompareTo(b.m_arrival);
    }

    internal void FindGroup()
    {
        Group = NearestGroup(this is SortingGroup ? Owner.Parent : Owner);
        Group?.FindGroup();
        m_depth = Group is null ? 0 : Group.m_depth + 1;
    }

    internal override void OnLiveChanged()
    {
        if (m_arrival == 0)
            m_arrival = World.Current.Stage.NextArrival();
    }

    static SortingGroup? NearestGroup(SceneObject? from)
    {
        for (var at = from; at is not null; at = at.Parent)
        {
            for (var index = 0; index < at.Components.Count; index++)
            {
                if (at.Components[index] is SortingGroup { IsLive: true } group)
                    return group;
            }
        }
        return null;
    }
}
