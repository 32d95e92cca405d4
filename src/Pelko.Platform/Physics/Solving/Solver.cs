using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Pelko.Platform.Physics;

/// <summary>Keeps dynamic bodies out of solids. No game code runs while it works.</summary>
sealed class Solver
{
    /// <summary>Solids touch from this distance on, and come to rest a little within it.</summary>
    public const float Skin = 0.02f;

    readonly ContactBook m_contacts;
    readonly List<Solid> m_gliding = [];

    public Solver(ContactBook contacts)
    {
        m_contacts = contacts;
        Anchor = World.CreateBody();
        World.ContactManager.ContactFilter = static (first, second) => ColliderOf(first).CanMeet(ColliderOf(second));
        World.ContactManager.PreSolve = static (SolverContact contact, ref Manifold _) => ContactRules.Apply(contact);
    }

    /// <summary>It has no gravity: each body brings its own, scaled.</summary>
    public SolverWorld World { get; } = new(SolverVector.Zero);

    /// <summary>What joints hold on to.</summary>
    public SolverBody Anchor { get; }

    public ColliderQueue Stale { get; } = new(Chores.Solver);

    public static Collider ColliderOf(Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>Takes up the solids that have come, changed or moved since the last step.</summary>
    public void CatchUp()
    {
        foreach (var solid in m_gliding)
            solid.Halt();
        m_gliding.Clear();

        while (Stale.TryTake(out var collider))
        {
            if (collider.IsTrigger)
                continue;
            collider.Solid ??= new Solid(collider, World);
            collider.Solid.CatchUp();
            if (collider.JoinedBody is { IsDynamic: true })
                continue;
            m_gliding.Add(collider.Solid);
            Simulation.Current.Index.Stale.Add(collider);
        }
    }

    public void Step() => World.Step(Clock.StepLength);

    public void ReportContacts()
    {
        var list = World.ContactList;
        for (var contact = list.Next; contact != list; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;
            contact.GetWorldManifold(out var normal, out var points);
            var point = contact.Manifold.PointCount == 2 ? (points[0] + points[1]) / 2 : points[0];
            m_contacts.See(
                ColliderOf(contact.FixtureA), ColliderOf(contact.FixtureB), trigger: false, point.ToScene(),
                normal.ToScene());
        }
        m_contacts.EndUnseenSolids();
    }
}
