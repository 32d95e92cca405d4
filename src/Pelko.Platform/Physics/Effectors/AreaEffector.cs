namespace Pelko.Platform.Physics;

/// <summary>A steady push, such as a wind.</summary>
public sealed class AreaEffector : FieldEffector
{
    [Setting] public float ForceMagnitude { get; set; }

    /// <summary>Degrees counter-clockwise from the object's own x axis.</summary>
    [Setting] public float ForceAngle { get; set; }

    private protected override void Push(Body body, Collider visitor) =>
        body.AddForce(Vector2.FromAngle(Owner.Rotation + ForceAngle) * ForceMagnitude);
}
