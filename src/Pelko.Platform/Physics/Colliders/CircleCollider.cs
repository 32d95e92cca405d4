namespace Pelko.Platform.Physics;

/// <summary>A circle. It stays round on a stretched object, where the greater scale counts.</summary>
public sealed class CircleCollider : Collider
{
    [Setting] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override Bounds Bounds => base.Bounds.Grown(Rounding);

    internal override float Rounding => Math.Abs(Radius) * Math.Max(Math.Abs(Owner.Scale.X), Math.Abs(Owner.Scale.Y));

    private protected override IEnumerable<Piece> Cut() => [new Piece(this, [Vector2.Zero])];
}
