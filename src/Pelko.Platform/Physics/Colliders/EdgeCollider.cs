/*
 * Cuts its points into an unclosed chain of pieces; assigning another array recuts it, editing the
 * array in place does not.
 */
namespace Pelko.Platform.Physics;

/// <summary>An open line without thickness.</summary>
public sealed class EdgeCollider : Collider
{
    [Setting(Required = true)] public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override IEnumerable<Piece> Cut() => Piece.Chain(this, Points, closed: false);
}
