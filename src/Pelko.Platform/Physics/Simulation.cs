namespace Pelko.Platform.Physics;

/// <summary>
/// The physics of one world. Only solids and dynamic bodies reach the solver; triggers and probes work on an index of
/// shapes, and only what has changed is looked at again.
/// </summary>
public sealed class Simulation
{
    readonly List<Body> m_movers = [];

    internal Simulation()
    {
        Contacts = new ContactBook();
        Solver = new Solver(Contacts);
        Triggers = new TriggerPass(Index, Contacts);
    }

    public static Vector2 Gravity => new(0, -9.81f);

    internal static Simulation Current => World.Current.Simulation;

    /// <summary>That of the world's content. Without one, all layers meet.</summary>
    internal CollisionMatrix Matrix
    {
        get => field ??= AssetStore.Has<CollisionMatrix>(CollisionMatrix.Key)
            ? AssetStore.Find<CollisionMatrix>(CollisionMatrix.Key)!
            : new();
        set;
    }

    internal PieceIndex Index { get; } = new();

    internal ContactBook Contacts { get; }

    internal Solver Solver { get; }

    internal TriggerPass Triggers { get; }

    internal void AddMover(Body body)
    {
        var place = m_movers.Count;
        while (place > 0 && m_movers[place - 1].Depth > body.Depth)
            place--;
        m_movers.Insert(place, body);
    }

    internal void RemoveMover(Body body) => m_movers.Remove(body);

    internal void Step()
    {
        Contacts.ApplyEffectors();

        // First, so that a rider parented to a kinematic platform is not moved twice: by its parent and by friction.
        ForEachDynamic(static body => body.Dynamics.FollowOwner());
        m_movers.RemoveAll(static body => !body.Advance());

        Solver.CatchUp();
        ForEachDynamic(static body => body.BeforeSolving());
        Solver.Step();
        ForEachDynamic(static body => body.AfterSolving());

        Solver.ReportContacts();
        Triggers.Run();
        Contacts.Deliver();
    }

    void ForEachDynamic(Action<Body> action)
    {
        foreach (var body in m_movers)
        {
            if (body.IsDynamic)
                action(body);
        }
    }
}
