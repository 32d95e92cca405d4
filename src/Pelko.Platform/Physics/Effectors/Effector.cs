namespace Pelko.Platform.Physics;

/// <summary>Changes what the colliders of its own object do to the bodies that meet them.</summary>
public abstract class Effector : Component
{
    private protected Effector() { }

    /// <summary>The layers that it acts on. Everything else passes through.</summary>
    [Setting] public LayerMask Mask { get; set; } = LayerMask.All;

    internal abstract bool WorksThrough(Collider collider);

    protected sealed override void OnEnable() => TellColliders();

    protected sealed override void OnDisable() => TellColliders();

    void TellColliders()
    {
        foreach (var collider in Owner.Components.OfType<Collider>().ToArray())
        {
            collider.Rejoin();
            Simulation.Current.Contacts.Watch(collider);
        }
    }
}
