namespace Pelko.Platform.Physics;

public sealed class BoxCollider : Collider
{
    [Setting] public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>Grows the box by this many world units on every side, with round corners.</summary>
    [Setting] public float EdgeRadius { get; set => Reshape(ref field, value); }

    internal override float Rounding => Math.Max(0, EdgeRadius);

    private protected override IEnumerable<Piece> Cut()
    {
        var half = Size / 2;
        return [new Piece(this, [-half, new(half.X, -half.Y), half, new(-half.X, half.Y)])];
    }
}
