using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Pelko.Platform.Physics;

/// <summary>Finds the pieces of all colliders by place. Moves are taken up when somebody next asks.</summary>
sealed class PieceIndex
{
    readonly DynamicTree<Piece> m_tree = new();
    readonly List<Piece> m_found = [];
    readonly BroadPhaseQueryCallback m_collect;
    Bounds m_area;
    LayerMask m_mask;

    public PieceIndex() => m_collect = Collect;

    public ColliderQueue Stale { get; } = new(Chores.Index);

    /// <summary>The pieces whose bounds reach into an area. The answer lasts until the next question.</summary>
    public ReadOnlySpan<Piece> Near(Bounds area, LayerMask mask)
    {
        CatchUp();
        m_found.Clear();
        (m_area, m_mask) = (area, mask);
        var box = area.ToSolver();
        m_tree.Query(m_collect, ref box);
        return CollectionsMarshal.AsSpan(m_found);
    }

    public void CatchUp()
    {
        while (Stale.TryTake(out var collider))
        {
            if (!IsAheadOfItsRiders(collider))
                Place(collider);
        }
    }

    public void Remove(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            if (piece.Slot is { } slot)
                m_tree.RemoveProxy(slot);
            piece.Slot = null;
        }
    }

    // A moved platform takes its riders along in the next step. Until then their feet must find it where it was.
    static bool IsAheadOfItsRiders(Collider collider) =>
        (collider.Chores & Chores.Solver) != 0 && collider.Solid is { WillGlide: true }
        && collider.Pairs.Exists(static pair => !pair.IsTrigger);

    void Place(Collider collider)
    {
        var matrix = collider.ShapeMatrix;
        if (matrix.GetDeterminant() == 0)
        {
            Remove(collider);
            return;
        }

        var radius = collider.Rounding;
        foreach (var piece in collider.Pieces)
        {
            var before = piece.Bounds.Min;
            piece.Place(matrix, radius);
            var box = piece.Bounds.ToSolver();
            if (piece.Slot is { } slot)
            {
                var heading = Vector2.Clamp(piece.Bounds.Min - before, -Vector2.One, Vector2.One);
                m_tree.MoveProxy(slot, ref box, heading.ToSolver());
            }
            else
            {
                piece.Slot = m_tree.AddProxy(ref box);
                m_tree.SetUserData(piece.Slot.Value, piece);
            }
        }
    }

    bool Collect(int slot)
    {
        var piece = m_tree.GetUserData(slot);
        if (m_mask.Contains(piece.Collider.Owner.Layer) && piece.Bounds.Overlaps(m_area))
            m_found.Add(piece);
        return true;
    }
}
