namespace Pelko.Platform.Physics;

/// <summary>
/// A shape that bodies stand on or, as a trigger, pass through. It belongs to the nearest body at or above its object,
/// and follows the object's pose and scale.
/// </summary>
public abstract partial class Collider : Component
{
    List<Collider>? m_ignored;
    Piece[]? m_pieces;

    private protected Collider() { }

    [Setting] public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Shifts the shape within its object.</summary>
    [Setting] public Vector2 Offset { get; set => Reshape(ref field, value); }

    [Setting] public PhysicsMaterial? Material { get; set; }

    /// <summary>The body that this collider belongs to; without one it is static.</summary>
    public Body? Body
    {
        get
        {
            for (var at = Owner; at is not null; at = at.Parent)
            {
                if (at.Get<Body>() is { Enabled: true } body && (body.IsCreated || !body.IsDoomed))
                    return body;
            }
            return null;
        }
    }

    /// <summary>The shape's extent in the world right now, without a box's edge radius.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            var matrix = ShapeMatrix;
            Bounds? all = null;
            foreach (var piece in Pieces)
            {
                foreach (var corner in piece.LocalPoints)
                {
                    var point = Vector2.Transform(corner, matrix);
                    all = all?.Including(point) ?? new Bounds(point, point);
                }
            }
            return all ?? new Bounds(matrix.Translation, matrix.Translation);
        }
    }

    /// <summary>The convex parts of the shape.</summary>
    internal Piece[] Pieces => m_pieces ??= [.. Cut()];

    /// <summary>From the space of the pieces to the world.</summary>
    internal Matrix3x2 ShapeMatrix => Owner.Matrix with { Translation = Owner.ToWorld(Offset) };

    /// <summary>How far the shape reaches beyond the points of its pieces, in world units.</summary>
    internal virtual float Rounding => 0;

    internal PhysicsMaterial Surface => Material ?? JoinedBody?.Material ?? PhysicsMaterial.Plain;

    /// <summary>From now on the two pass through each other unnoticed, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore == Ignores(other))
            return;
        if (ignore)
        {
            (m_ignored ??= []).Add(other);
        }
        else
        {
            m_ignored?.Remove(other);
            other.m_ignored?.Remove(this);
        }
        Rejoin();
    }

    internal bool CanMeet(Collider other) =>
        JoinedBody != other.JoinedBody && Simulation.Current.Matrix.Meet(Owner.Layer, other.Owner.Layer)
        && !Ignores(other);

    /// <summary>Whether a point of the world lies within a shape that is given by its outline alone.</summary>
    internal virtual bool Encloses(Vector2 point) => false;

    private protected abstract IEnumerable<Piece> Cut();

    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        if (IsPresent)
            Simulation.Current.Index.Remove(this);
        m_pieces = null;
        Rejoin();
    }

    bool Ignores(Collider other) => m_ignored?.Contains(other) == true || other.m_ignored?.Contains(this) == true;
}
