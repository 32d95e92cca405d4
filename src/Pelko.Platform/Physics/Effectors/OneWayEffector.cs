namespace Pelko.Platform.Physics;

/// <summary>
/// Makes its object's solid colliders carry what comes from above, and let everything else pass unreported.
/// </summary>
public sealed class OneWayEffector : Effector
{
    // A body that is no deeper than this has all but made it, and is helped onto the top.
    const float DeepestLanding = 0.1f;

    // A body that leaves the surface faster than this is still on its way up.
    const float RisingSpeed = 0.5f;

    /// <summary>The width, in degrees, of the fan of directions from which the surface carries.</summary>
    [Setting] public float SurfaceArc { get; set; } = 160;

    /// <summary>Turns the middle of that fan away from the object's own up, in degrees.</summary>
    [Setting] public float RotationalOffset { get; set; }

    internal override bool WorksThrough(Collider collider) => !collider.IsTrigger;

    /// <summary>Decided anew in each step. The normal points from the platform to the visitor.</summary>
    internal bool Carries(Collider platform, Collider visitor, Vector2 normal, float depth, Vector2 visitorVelocity)
    {
        var up = Vector2.TransformNormal(Vector2.FromAngle(90 + RotationalOffset), Owner.Matrix).Normalized;
        if (!Mask.Contains(visitor.Owner.Layer) || Vector2.Dot(normal, up) < Vector2.FromAngle(SurfaceArc / 2).X)
            return false;
        if (ContactBook.Find(platform, visitor, trigger: false) is not null)
            return true;
        var leaving = Vector2.Dot(visitorVelocity, normal);
        return leaving <= RisingSpeed && depth <= DeepestLanding - leaving * Clock.StepLength;
    }
}
