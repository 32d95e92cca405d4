namespace Pelko.Platform.Physics;

public abstract partial class Collider : IPoseWatcher
{
    /// <summary>In the simulation: live, and not part of a body that has left it.</summary>
    internal bool IsPresent { get; private set; }

    /// <summary><see cref="Body"/>, as it was when something last changed.</summary>
    internal Body? JoinedBody { get; private set; }

    /// <summary>The effector of this object that works through this collider.</summary>
    internal Effector? Effector { get; private set; }

    /// <summary>What the solver knows of a collider that is no trigger.</summary>
    internal Solid? Solid { get; set; }

    internal List<ContactPair> Pairs { get; } = [];

    internal Chores Chores { get; set; }

    internal Vector2 ApproachVelocity =>
        JoinedBody is not { IsDynamic: true } && Solid is { } solid
            ? solid.GlideVelocity
            : JoinedBody?.ApproachVelocity ?? Vector2.Zero;

    void IPoseWatcher.OnMoved() => AskForUpdate();

    void IPoseWatcher.OnReparented()
    {
        if (Body != JoinedBody)
            Rejoin();
    }

    void IPoseWatcher.OnLayerChanged() => Rejoin();

    /// <summary>
    /// Takes up a change in what the collider is or belongs to. Contacts that still hold go on unbroken.
    /// </summary>
    internal void Rejoin()
    {
        if (!IsLive && !IsPresent)
            return;
        var wasPresent = IsPresent;
        JoinedBody = Body;
        Effector = FindEffector();
        IsPresent = IsLive && JoinedBody is not { Simulated: false };
        Solid?.Remove();
        Solid = null;

        if (IsPresent)
        {
            AskForUpdate();
        }
        else if (wasPresent)
        {
            Simulation.Current.Index.Remove(this);
            Simulation.Current.Contacts.CutOff(this);
        }
    }

    protected sealed override void OnEnable()
    {
        Owner.Watch(this);
        Rejoin();
    }

    protected sealed override void OnDisable()
    {
        Owner.Unwatch(this);
        Rejoin();
    }

    Effector? FindEffector()
    {
        for (var index = 0; index < Owner.Components.Count; index++)
        {
            if (Owner.Components[index] is Effector { IsLive: true } effector && effector.WorksThrough(this))
                return effector;
        }
        return null;
    }

    void AskForUpdate()
    {
        if (!IsPresent)
            return;
        var simulation = Simulation.Current;
        simulation.Index.Stale.Add(this);
        simulation.Triggers.Stirred.Add(this);
        if (!IsTrigger)
            simulation.Solver.Stale.Add(this);
    }
}
