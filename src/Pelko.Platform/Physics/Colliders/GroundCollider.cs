namespace Pelko.Platform.Physics;

/// <summary>
/// Tile ground, as the outline of its merged tiles, so that nothing catches on a seam. Probes and triggers find it
/// solid throughout.
/// </summary>
public sealed class GroundCollider : Collider
{
    Outline? m_outline;

    /// <summary>
    /// Rings of points in the object's own space: counter-clockwise round ground, clockwise round a hole.
    /// </summary>
    [Setting(Required = true)]
    public Vector2[][] Loops
    {
        get;
        set
        {
            m_outline = null;
            Reshape(ref field, value);
        }
    } = [];

    Outline Outline => m_outline ??= new Outline(Loops);

    /// <summary>Whether a point of the world lies in the ground. Unlike a probe, this needs no running world.</summary>
    public bool Contains(Vector2 point) => Encloses(point);

    internal override bool Encloses(Vector2 point) => Outline.Encloses(Owner.ToLocal(point) - Offset);

    private protected override IEnumerable<Piece> Cut()
    {
        var edges = Loops.SelectMany(loop => Piece.Chain(this, loop, closed: true)).ToArray();
        Vector2[] corners = [.. edges.Select(edge => edge.LocalPoints[0])];
        return edges.Length == 0 ? [] : [.. edges, new Piece(this, corners) { IsInterior = true }];
    }
}
