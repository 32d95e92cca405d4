/*
 * Gives physics tests their building blocks: boxes, floors, ground outlines and a walking body,
 * all placed in world units. The helpers build on one another, from an empty object at a point to
 * a collider with or without a body, and from there to a walker with mass, friction and a script.
 * Two components connect tests to the simulation: one runs delegates in steps and frames, the
 * other turns contact messages into words that a test takes and compares.
 */
namespace Pelko.Platform.Tests.Physics;

/// <summary>Builds the few things that physics tests are made of.</summary>
public abstract class PhysicsYard : TestWorld
{
    /// <summary>How far above a surface a body rests.</summary>
    protected const float Gap = 0.015f;

    /// <summary>
    /// Without a kind no body is added and the collider stands alone. With one, rotation is locked
    /// so that boxes stay upright; a test that wants tipping must clear that.
    /// </summary>
    protected static BoxCollider Box(float x, float y, BodyKind? kind = null, float width = 1, float height = 1)
    {
        var owner = At(x, y);
        if (kind is not null)
            owner.Add(new Body { Kind = kind.Value, Freeze = Freeze.Rotation });
        return owner.Add(new BoxCollider { Size = new(width, height) });
    }

    /// <summary>A slab whose top is at height 0.</summary>
    protected static BoxCollider Floor(BodyKind? kind = null) => Box(0, -0.5f, kind, width: 20);

    protected static GroundCollider Ground(float x, Vector2[] loop) =>
        At(x, 0).Add(new GroundCollider { Loops = [loop] });

    /// <summary>Stands at a point, pressed down as the hero is.</summary>
    protected static Body Walker(float x, float y, float speed = 0, float edgeRadius = 0)
    {
        // The edge radius adds to each side, so the inner box shrinks by twice that and the outer
        // height stays 1. The given y is the height of the feet.
        var box = Box(x, y + 0.5f + Gap, BodyKind.Dynamic, 1 - 2 * edgeRadius, 1 - 2 * edgeRadius);
        box.EdgeRadius = edgeRadius;
        var body = box.Body!;
        body.Mass = 4;
        // A standing walker needs grip to be carried along. A moving one has its speed written
        // each step, and friction would only work against that.
        body.Material = new PhysicsMaterial { Friction = speed == 0 ? 20 : 0 };
        // About 25 times the weight of a mass of 4, which keeps the feet down where gravity alone
        // would let them lift.
        body.Owner.Add(new ConstantForce { Force = new(0, -981) });
        body.Owner.Add(new Script { Step = () => body.VelocityX = speed });
        return body;
    }

    protected static SceneObject At(float x, float y)
    {
        var owner = SceneObject.Create("thing");
        owner.Position = new(x, y);
        return owner;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.002f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    protected sealed class Script : Component
    {
        public Action? Step { get; init; }

        public Action? Frame { get; init; }

        protected override void OnStep() => Step?.Invoke();

        protected override void OnFrame() => Frame?.Invoke();
    }

    /// <summary>
    /// Records messages in the order they arrive, so a test can compare a whole exchange as one
    /// string.
    /// </summary>
    protected sealed class Listener : Component
    {
        readonly List<string> m_heard = [];

        public Action<Contact>? Begun { get; init; }

        /// <summary>What was heard since the last call.</summary>
        public string Take()
        {
            // Joined before the list is cleared, so each message is returned by one call and no
            // later one.
            var heard = string.Join(' ', m_heard);
            m_heard.Clear();
            return heard;
        }

        protected override void OnContactBegin(Contact contact) => Begin("touch", contact);

        protected override void OnContactStay(Contact contact) => m_heard.Add("rest");

        /// <summary>
        /// The cut-off flag separates an end by removal from an end by moving apart, for touches as
        /// for triggers.
        /// </summary>
        protected override void OnContactEnd(Contact contact) => m_heard.Add(contact.IsCutOff ? "cut" : "part");

        protected override void OnTriggerBegin(Contact contact) => Begin("enter", contact);

        protected override void OnTriggerStay(Contact contact) => m_heard.Add("stay");

        protected override void OnTriggerEnd(Contact contact) => m_heard.Add(contact.IsCutOff ? "cut" : "exit");

        void Begin(string word, Contact contact)
        {
            // The word is noted before the callback, because the callback may remove the collider
            // and so bring on the end message, which must come second.
            m_heard.Add(word);
            Begun?.Invoke(contact);
        }
    }
}
