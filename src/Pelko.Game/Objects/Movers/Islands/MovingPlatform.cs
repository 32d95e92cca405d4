/*
 * Moves a body along nodes that are converted to world places once, in OnStart. Each step either
 * counts down the wait or spends a travel budget in Travel, which calls Arrive at a node to choose
 * the next one. The leg under way is held in m_current, m_next and m_dir, and Head reverses or
 * restarts it. An m_next outside the route means that an elevator has run to its end and rests
 * there.
 */
namespace Pelko.Game.Objects;

/// <summary>A platform that travels from node to node, and may wait at each.</summary>
public sealed class MovingPlatform : Component, ICheckedSettings
{
    const float ShortestWait = 0.001f;

    /// <summary>Tenths of a unit a second.</summary>
    [Setting] float speed = 1;
    [Setting] MovingPlatformType platformType;
    [Setting] Vector2[] localNodes = [Vector2.Zero];
    [Setting] float[] waitTimes = [0];

    Body m_rigibody = null!;
    int m_current;
    int m_next;
    int m_dir = 1;
    float m_waitTime = -1;
    bool m_started;

    public Vector2[] worldNode { get; private set; } = [];

    /// <summary>The last full step, of which it travelled a tenth.</summary>
    public Vector2 velocity { get; private set; }

    bool HasNext => m_next >= 0 && m_next < worldNode.Length;

    public IEnumerable<string> FindFaults()
    {
        if (localNodes.Length == 0 || waitTimes.Length < localNodes.Length)
            yield return "a moving platform needs localNodes, and one of waitTimes for each";
    }

    public void StartMoving() => m_started = true;

    public void StopMoving() => m_started = false;

    public void MoveForward() => Head(1);

    public void MoveBackward() => Head(-1);

    /// <summary>
    /// Needs OnStart to have run, because worldNode is empty before it.
    /// </summary>
    public void ResetPlatform()
    {
        Position = worldNode[0];
        Init();
    }

    protected override void OnCreate() => m_rigibody = Get<Body>()!;

    protected override void OnStart()
    {
        worldNode = [.. localNodes.Select(Owner.ToWorld)];
        Init();
    }

    protected override void OnStep()
    {
        if (!m_started || m_current == m_next || !HasNext)
            return;
        if (m_waitTime > 0)
            m_waitTime -= Clock.Delta;
        else
            Travel(speed * Clock.Delta);
    }

    /// <summary>
    /// With a single node both indices are 0, which OnStep takes as nothing to do. A ping-pong
    /// platform starts at once, after the wait of its first node.
    /// </summary>
    void Init()
    {
        (m_current, m_next, m_dir) = (0, worldNode.Length > 1 ? 1 : 0, 1);
        m_waitTime = waitTimes[0];
        m_started = platformType == MovingPlatformType.PingPong;
    }

    /// <summary>
    /// Swapping the ends also brings a resting elevator back into range. With three nodes it rests
    /// at current 2 and next 3. MoveBackward makes that 3 and 2, so it arrives at node 2 at once
    /// and goes on to node 1.
    /// </summary>
    void Head(int dir) => (m_started, m_dir, m_current, m_next) = (true, dir, m_next, m_current);

    /// <summary>
    /// A budget of 0.5 with the node 0.2 away reaches it and leaves 0.3 for the next leg.
    /// </summary>
    void Travel(float budget)
    {
        // Nodes that coincide use up no budget, so one round trip is the most that a step may take.
        for (var legs = 2 * worldNode.Length; legs > 0 && budget > 0; legs--)
        {
            var way = worldNode[m_next] - Position;
            var length = Math.Min(way.Length(), budget);
            if (length < budget)
                Arrive();
            velocity = way.Normalized * length;
            m_rigibody.MoveSoftly(velocity);
            // A wait that Arrive has just set, or a stop at the end, forfeits the rest of the
            // budget.
            if (m_waitTime > ShortestWait || !m_started)
                return;
            budget -= length;
        }
    }

    /// <summary>
    /// On a ping-pong route of three nodes, arriving at node 2 makes m_next 3, which is out of
    /// range, so it becomes 1 and m_dir becomes -1. An elevator keeps the 3 and stops.
    /// </summary>
    void Arrive()
    {
        m_current = m_next;
        m_waitTime = waitTimes[m_current];
        m_next += m_dir;
        if (HasNext)
            return;
        if (platformType == MovingPlatformType.Elevator)
            m_started = false;
        else
            (m_next, m_dir) = (m_current - m_dir, -m_dir);
    }
}
