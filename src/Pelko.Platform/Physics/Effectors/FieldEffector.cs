namespace Pelko.Platform.Physics;

/// <summary>
/// Pushes dynamic bodies, once for each of their solid colliders that is within its object's triggers.
/// </summary>
public abstract class FieldEffector : Effector
{
    private protected FieldEffector() { }

    internal sealed override bool WorksThrough(Collider collider) => collider.IsTrigger;

    internal void Reach(Collider visitor)
    {
        if (visitor is { IsTrigger: false, JoinedBody: { IsDynamic: true } body } && Mask.Contains(visitor.Owner.Layer))
            Push(body, visitor);
    }

    private protected abstract void Push(Body body, Collider visitor);
}
