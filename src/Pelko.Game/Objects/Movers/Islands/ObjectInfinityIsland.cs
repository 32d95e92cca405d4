/*
 * Builds a whole island chain once, in OnCreate: the nodes in world places, a rope for each leg,
 * and copies of one island spread along the route. The islands then move by themselves, but keep
 * reading worldNode, islandSpeed and loop from here. A change of speed therefore reaches them at
 * their next step.
 */
namespace Pelko.Game.Objects;

/// <summary>A chain of islands that ride one rope, evenly spread.</summary>
public sealed class ObjectInfinityIsland : Component, ICheckedSettings
{
    const float RopeThickness = 0.21f;

    /// <summary>Any faster, and an island could step over a node without noticing it.</summary>
    const float HighestSpeed = 100;

    [Setting(Required = true)] ObjectIslandInfinityChild m_child = null!;
    [Setting(Required = true)] SceneObject m_islandContainer = null!;
    [Setting(Required = true)] SceneObject m_ropeContainer = null!;
    [Setting(Required = true)] SceneObject m_rope = null!;
    [Setting(Required = true)] SceneObject startPoint = null!;
    [Setting(Required = true)] SceneObject endPoint = null!;
    [Setting] int m_islandAmount = 1;
    [Setting] Vector2[] localNodes = [Vector2.Zero];

    /// <summary>Tenths of a unit a second.</summary>
    [Setting] public float islandSpeed = 1;

    /// <summary>The rope runs on from its last node to its first.</summary>
    [Setting] public bool loop;

    public Vector2[] worldNode { get; private set; } = [];

    public IEnumerable<string> FindFaults()
    {
        // With one node an island would have no direction to move in.
        if (localNodes.Length < 2)
            yield return "a chain of islands needs at least two localNodes";
        // At 100 and a step of 0.02 seconds an island covers 0.2, which is as wide as the arrival
        // zone of 0.1 on either side of a node.
        if (islandSpeed is < 0 or > HighestSpeed)
            yield return $"islandSpeed must be from 0 to {HighestSpeed}";
    }

    protected override void OnCreate()
    {
        // This must come before the islands are made, since their Init looks up the nodes here.
        worldNode = [.. localNodes.Select(Owner.ToWorld)];
        // Closing the route repeats the first node: A, B, C becomes A, B, C, A and gets three
        // ropes instead of two. The copy stays out of worldNode, where the islands wrap round by
        // index.
        Vector2[] route = loop ? [.. worldNode, worldNode[0]] : worldNode;
        (startPoint.Position, endPoint.Position) = (worldNode[0], worldNode[^1]);
        foreach (var (from, to) in route.Zip(route.Skip(1)))
            AddRope(from, to);
        foreach (var (index, place) in Spacing.Along(route, m_islandAmount).Index())
        {
            var island = m_child.Owner.ShowCopyAt(place.Point, m_islandContainer);
            island.Name = $"island-{index}";
            island.Get<ObjectIslandInfinityChild>()!.Init(this, place.Node);
        }
    }

    void AddRope(Vector2 from, Vector2 to)
    {
        // The copy is placed at one end and made as wide as the leg, so the rope's picture must
        // begin at its origin and run along its own X.
        var rope = m_rope.ShowCopyAt(from, m_ropeContainer);
        rope.Rotation = (to - from).Angle;
        rope.Get<SpriteRenderer>()!.Size = new(Vector2.Distance(from, to), RopeThickness);
    }
}
