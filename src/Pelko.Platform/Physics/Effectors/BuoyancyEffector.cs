namespace Pelko.Platform.Physics;

/// <summary>
/// Water: it lifts a body by the weight of what the body displaces, times its gravity scale, and slows it.
/// </summary>
public sealed class BuoyancyEffector : FieldEffector
{
    /// <summary>The height of the surface in the object's own space.</summary>
    [Setting] public float SurfaceLevel { get; set; }

    /// <summary>The mass of one square unit of the water.</summary>
    [Setting] public float Density { get; set; } = 2;

    /// <summary>The resisting force for each unit of speed and square unit under water.</summary>
    [Setting] public float Drag { get; set; } = 5;

    private protected override void Push(Body body, Collider visitor)
    {
        var bounds = visitor is BoxCollider ? visitor.Bounds.Grown(visitor.Rounding) : visitor.Bounds;
        var surface = Owner.ToWorld(new(0, SurfaceLevel)).Y;
        var displaced = (visitor.Solid?.Area ?? 0) * Scalars.InverseLerp(bounds.Min.Y, bounds.Max.Y, surface);

        // No more than stops the body within the step, or a light one would be thrown back.
        var resistance = Math.Min(Drag * displaced, body.Mass / Clock.StepLength);
        var lift = -Simulation.Gravity * (body.GravityScale * body.Buoyancy * Density * displaced);
        body.AddQuietForce(lift - body.Velocity * resistance);
    }
}
