using System.Numerics;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;

namespace Pelko.Platform.Physics;

/// <summary>
/// Finds the pieces of all colliders by place. Moves are taken up when somebody next asks. Each layer has a tree of its
/// own, so that a question passes over the crowds of layers it does not ask about, such as a heap of loose coins.
/// </summary>
sealed class PieceIndex
{
    readonly DynamicTree<Piece>?[] m_trees = new DynamicTree<Piece>?[Layer.Most];
    readonly List<Piece> m_found = [];
    readonly BroadPhaseQueryCallback m_collect;
    ulong m_planted;
    DynamicTree<Piece>? m_asked;
    Bounds m_area;
    LayerMask m_mask;

    public PieceIndex() => m_collect = Collect;

    /// <summary>A piece's leaf in the tree of the layer it had when it was placed.</summary>
    public readonly record struct Slot(int Layer, int Proxy);

    public ColliderQueue Stale { get; } = new(Chores.Index);

    /// <summary>The pieces whose bounds reach into an area. The answer lasts until the next question.</summary>
    public ReadOnlySpan<Piece> Near(Bounds area, LayerMask mask)
    {
        CatchUp();
        m_found.Clear();
        (m_area, m_mask) = (area, mask);
        var box = area.ToSolver();
        for (var layers = m_planted & mask.Bits; layers != 0; layers &= layers - 1)
        {
            m_asked = m_trees[BitOperations.TrailingZeroCount(layers)];
            m_asked!.Query(m_collect, ref box);
        }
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
            Uproot(piece);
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
        var layer = collider.Owner.Layer.Index;
        foreach (var piece in collider.Pieces)
        {
            var before = piece.Bounds.Min;
            piece.Place(matrix, radius);
            var box = piece.Bounds.ToSolver();
            if (piece.Slot is { } slot && slot.Layer == layer)
            {
                var heading = Vector2.Clamp(piece.Bounds.Min - before, -Vector2.One, Vector2.One);
                m_trees[layer]!.MoveProxy(slot.Proxy, ref box, heading.ToSolver());
            }
            else
            {
                Uproot(piece);
                var tree = m_trees[layer] ??= new();
                m_planted |= 1UL << layer;
                piece.Slot = new(layer, tree.AddProxy(ref box));
                tree.SetUserData(piece.Slot.Value.Proxy, piece);
            }
        }
    }

    void Uproot(Piece piece)
    {
        if (piece.Slot is { } slot)
            m_trees[slot.Layer]!.RemoveProxy(slot.Proxy);
        piece.Slot = null;
    }

    bool Collect(int proxy)
    {
        var piece = m_asked!.GetUserData(proxy);
        if (m_mask.Contains(piece.Collider.Owner.Layer) && piece.Bounds.Overlaps(m_area))
            m_found.Add(piece);
        return true;
    }
}
