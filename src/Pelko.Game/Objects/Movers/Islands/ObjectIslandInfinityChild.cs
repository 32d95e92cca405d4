/*
 * Carries one island from node to node of its chain. Init hands it the chain and the node to leave
 * from, and until then m_moving keeps OnStep idle. OnStep moves along a fixed direction and, on
 * arrival, either calls Leave for the next leg or runs IStartOver, which ends in Init again.
 */
namespace Pelko.Game.Objects;

/// <summary>One island of a chain. At the end of an open rope it shakes, and starts over.</summary>
public sealed class ObjectIslandInfinityChild : Component
{
    const float ArrivalDistance = 0.1f;
    const float ShakeSeconds = 0.5f;
    const float ShakeStrength = 0.1f;
    const float ShakesPerSecond = 50;

    ObjectInfinityIsland m_parent = null!;
    Body m_rigidbody = null!;
    ClipAnimation? m_gearAnimation;
    int m_targetIndex;
    bool m_moving;
    Vector2 m_moveDirection;

    Vector2[] Path => m_parent.worldNode;

    public void Init(ObjectInfinityIsland chain, int startIndex)
    {
        m_parent = chain;
        Leave(startIndex);
        m_gearAnimation?.Play();
    }

    protected override void OnCreate()
    {
        m_rigidbody = Get<Body>()!;
        m_gearAnimation = Owner.Find("child")?.Get<ClipAnimation>();
        Owner.Tag = Tags.Platform;
        Get<OneWayEffector>()?.Mask = LayerMask.Of("object", "player bullet", "enermy bullet", "enermy", "player");
    }

    protected override void OnStep()
    {
        if (!m_moving)
            return;
        m_rigidbody.MoveSoftly(m_moveDirection * (m_parent.islandSpeed * Clock.Delta));
        if (Vector2.Distance(Position, Path[m_targetIndex]) > ArrivalDistance)
            return;
        // Landing exactly on the node keeps errors from adding up, because the next direction is
        // worked out from node to node and not from the island's position.
        m_rigidbody.MoveTo(Path[m_targetIndex]);
        // With three nodes, an island at node 2 of a loop leaves for (2 + 1) % 3 = 0, while on an
        // open rope it starts over.
        if (m_parent.loop || m_targetIndex + 1 < Path.Length)
            Leave(m_targetIndex);
        else
            StartRoutine(IStartOver());
    }

    void Leave(int node)
    {
        m_targetIndex = (node + 1) % Path.Length;
        m_moveDirection = (Path[m_targetIndex] - Path[node]).Normalized;
        m_moving = true;
    }

    IEnumerator<Wait> IStartOver()
    {
        // OnStep must rest while the shake and the jump back set the position.
        m_moving = false;
        m_gearAnimation?.Stop();
        yield return Wait.Step;
        yield return Wait.For(Owner.ShakePosition(ShakeStrength, ShakeSeconds, ShakesPerSecond));
        Position = Path[0];
        yield return Wait.Frame;
        Init(m_parent, 0);
    }
}
