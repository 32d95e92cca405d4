namespace Pelko.Platform.Physics;

/// <summary>Finds the overlaps of triggers. Only colliders that moved or changed are looked at.</summary>
sealed class TriggerPass(PieceIndex index, ContactBook contacts)
{
    public ColliderQueue Stirred { get; } = new(Chores.Triggers);

    public void Run()
    {
        index.CatchUp();
        while (Stirred.TryTake(out var collider))
        {
            foreach (var piece in collider.Pieces)
            {
                if (piece.Slot is not null)
                    LookAround(piece);
            }
            contacts.EndUnseenTriggers(collider);
        }
    }

    // With the skin, a trigger that is flush with a solid notices what rests on that solid.
    static bool Touch(Piece first, Piece second) => second.IsInterior
        ? !first.IsInterior && second.Overlaps(first.Shape)
        : first.Overlaps(second.Shape.Grown(Solver.Skin));

    void LookAround(Piece piece)
    {
        var own = piece.Collider;
        var reach = Simulation.Current.Matrix.Reach(own.Owner.Layer);
        foreach (var near in index.Near(piece.Bounds.Grown(Solver.Skin), reach))
        {
            var other = near.Collider;
            if (!(own.IsTrigger || other.IsTrigger) || !own.CanMeet(other) || !Touch(piece, near))
                continue;
            var shared = new Bounds(
                Vector2.Max(piece.Bounds.Min, near.Bounds.Min), Vector2.Min(piece.Bounds.Max, near.Bounds.Max));
            contacts.See(own, other, trigger: true, shared.Center, Vector2.Zero);
        }
    }
}
