/*
 * Probes the ground layer with rays and boxes set at the borders of his main collider, and keeps
 * the answers in fields for his movement to read. The bottom and top checks compare the new answer
 * with the last one, so landing, leaving and head bumps are handled as changes. Each check
 * therefore has to store its result after that comparison. The box probes share one list, which
 * the next probe refills.
 */
namespace Pelko.Game.Hero;

// What he stands on, walks into and bumps his head on.
public sealed partial class ObjPlayerController
{
    const float EdgeRayLength = 0.05f;
    const float TitanStandHeight = 0.25f;
    const float SurfaceRayHeight = 0.001f;
    const float SurfaceRayRise = 0.0001f;
    const float LeastHeightOverDisc = 1;
    const float HeadBumpSpeed = -1;

    [Setting(Required = true)] LayerMask m_groundLayer;
    [Setting] float m_bottomLength = 0.05f;
    [Setting] float m_bottomOffset = 0.15f;
    [Setting] float m_aheadWidth = 0.1f;
    [Setting] float m_aheadOffset = 0.2f;
    [Setting] float m_topHeight = 0.1f;
    [Setting] float m_topOffset = 0.15f;
    [Setting] float m_surfaceLength = 0.05f;
    [Setting] float m_surfaceLengthSlide = 0.5f;
    [Setting] float m_surfaceOffset;

    readonly List<Collider> m_found = [];
    SceneObject? m_bottomLeft;
    SceneObject? m_bottomRight;
    ObjPlatformRotate? m_platformCircle;
    bool m_aheadPush;
    bool m_aheadPlatform;
    bool m_aheadWall;
    bool m_top;
    bool m_topPlatform;
    bool m_bottomEdgleLeft;
    bool m_bottomEdgleRight;
    bool m_bottomTitanStand;

    /// <summary>How steeply the surface rises on each side, in degrees; 0 where there is none.</summary>
    float m_degL;
    float m_degR;

    /// <summary>He stands on something.</summary>
    public bool Bottom => m_bottomLeft is not null || m_bottomRight is not null || (m_isX4Size && m_bottomTitanStand);

    bool OnDisc => m_platformCircle.Exists();

    /// <summary>
    /// A platform touched at the same time overrules the wall.
    /// </summary>
    bool WallAhead => m_aheadWall && !m_aheadPlatform;

    /// <summary>
    /// Once a slippery surface is met, the slope is looked for ten times as far by default, 0.5
    /// instead of 0.05.
    /// </summary>
    float SurfaceLength => m_slideActive ? m_surfaceLengthSlide : m_surfaceLength;

    /// <summary>
    /// The rounded rim lies outside the collider's box, so its radius is added to get the true
    /// extent.
    /// </summary>
    Vector2 BodySize => m_colliderMain.Bounds.Grown(m_colliderMain.EdgeRadius).Size;

    void SetBodyBottomCheck()
    {
        // While he rises, the ground he has just left is still within reach of the rays and would
        // count as a landing. The footing is dropped here without calling SetBodyBottomOut.
        if (m_jumpUp || m_dead)
        {
            (m_bottomLeft, m_bottomRight, m_platformCircle) = (null, null, null);
            return;
        }
        var left = FindFooting(DirectionX.Left);
        var right = FindFooting(DirectionX.Right);
        var hasFooting = left is not null || right is not null;
        // Bottom still speaks of the last check here, since both feet are assigned further down.
        // Assigning them earlier would hide every landing.
        if (hasFooting && !Bottom)
            SetBodyBottomIn();
        else if (!hasFooting && Bottom)
            SetBodyBottomOut();
        (m_bottomLeft, m_bottomRight) = (left, right);

        // With a foot on each of two discs, the one on the side he moves towards wins; when he
        // does not move left, the right foot is asked first.
        var disc = m_moveDir == DirectionX.Left ? DiscOf(left) ?? DiscOf(right) : DiscOf(right) ?? DiscOf(left);
        // He has to be more than 1 above the disc's position: 1.5 above takes it, 0.8 does not.
        // Without a disc the comparison is with null, which is false.
        m_platformCircle = Position.Y - disc?.Position.Y > LeastHeightOverDisc ? disc : null;
        if (!OnDisc)
            m_gravityDirection = Vector2.Down;
        // Only ever switched on here, so leaving the slippery surface does not end the slide;
        // EndSlide does that.
        m_slideActive |= IsSlide(left) || IsSlide(right);
    }

    void SetBodyAheadCheck()
    {
        (m_aheadPush, m_aheadPlatform, m_aheadWall) = (false, false, false);
        if (m_dead)
            return;
        var side = m_faceDir == DirectionX.Left ? Direction.Left : Direction.Right;
        // The box is lower than his body by m_aheadOffset, to keep the floor under him from
        // passing for a wall. Several flags can be set by one probe.
        foreach (var other in FindAt(side, new(m_aheadWidth, BodySize.Y - m_aheadOffset)))
        {
            if (other.Body is { IsDynamic: true })
                m_aheadPush = true;
            else if (IsPlatform(other))
                m_aheadPlatform = true;
            else
                m_aheadWall = true;
        }
    }

    void SetBodyTopCheck()
    {
        if (m_dead)
        {
            m_top = false;
            return;
        }
        var overhead = FindAt(Direction.Up, new(BodySize.X - m_topOffset, m_topHeight));
        var touches = overhead.Count > 0;
        // Needed before SetBodyTopIn, which reads it. A block never counts as a platform here,
        // even if it carries a rotating one.
        m_topPlatform = overhead.Exists(static other => !other.HasTag(Tags.Block) && IsPlatform(other));
        if (touches && !m_top)
            SetBodyTopIn(overhead);
        else if (!touches && m_top && m_bodyMode == PlayerBodyMode.Normal)
            GameController.UpdateTargetYCamera(Position.Y);
        m_top = touches;
    }

    void SetBodyTopIn(List<Collider> overhead)
    {
        // Under a platform he keeps his speed and can rise on through it; under anything else he
        // is sent down at once.
        if (!m_topPlatform)
            m_rigidbody.VelocityY = HeadBumpSpeed;
        var blocks = overhead.Where(other => other.HasTag(Tags.Block)).Select(other => other.Get<ObjBlock>());
        // Two colliders of one block would otherwise strike it twice in the same bump.
        foreach (var block in blocks.Distinct())
            block?.SetBlockTriggerBottom(this);
    }

    void SetBodyBottomEdgleCheck()
    {
        m_bottomEdgleLeft = !m_dead && HasEdge(DirectionX.Left);
        m_bottomEdgleRight = !m_dead && HasEdge(DirectionX.Right);
    }

    // A giant's feet are so far apart that both can miss what he stands on.
    void SetBodyBottomTitanCheck()
    {
        // The old answer may stay behind, because Bottom asks for it only while he is a giant.
        if (!m_isX4Size)
            return;
        m_bottomTitanStand = FindAt(Direction.Down, new(BodySize.X, TitanStandHeight)).Count > 0;
        if (m_bottomTitanStand && m_jumpCountRemain == 0)
            m_jumpCountRemain = JUMP_COUNT;
    }

    void MeasureSurfaces()
    {
        // The subtraction binds before the ??, so a missing surface gives 0 and not a half turn.
        // On the left an angle of 150 becomes a rise of 30, to match the right side.
        m_degL = HalfTurn - SurfaceAngle(DirectionX.Left) ?? 0;
        m_degR = SurfaceAngle(DirectionX.Right) ?? 0;
    }

    float? SurfaceAngle(DirectionX side)
    {
        var origin = FootCorner(side, m_surfaceOffset) + Vector2.Up * SurfaceRayHeight;
        return Probe.SurfaceAngle(origin, SurfaceRayRise, new(side.Sign, 0), SurfaceLength, m_groundLayer);
    }

    SceneObject? FindFooting(DirectionX side) =>
        Probe.Ray(FootCorner(side, m_bottomOffset), Vector2.Down, m_bottomLength, m_groundLayer)?.Owner;

    bool HasEdge(DirectionX side)
    {
        // Starts 0.05 below the outer corner of the foot and looks outwards, so it meets ground
        // beside and just under him. Platforms and springs do not count as edges.
        var origin = FootCorner(side, 0) + Vector2.Down * EdgeRayLength;
        return Probe.Ray(origin, new(side.Sign, 0), EdgeRayLength, m_groundLayer)?.Owner is { } edge
            && !edge.HasTag(Tags.Platform)
            && !edge.HasTag(Tags.Spring);
    }

    /// <summary>
    /// Returns the shared m_found itself: use the result up before the next call.
    /// </summary>
    List<Collider> FindAt(Direction side, Vector2 size)
    {
        Probe.BoxAll(m_colliderMain.GetBorderPos(side), size, m_groundLayer, m_found);
        return m_found;
    }

    /// <summary>
    /// A larger inset moves the point inwards from the side: with a width of 1.2 and an inset of
    /// 0.15 it lies 0.45 from the middle.
    /// </summary>
    Vector2 FootCorner(DirectionX side, float inset) =>
        m_colliderMain.GetBorderPos(Direction.Down) + new Vector2(side.Sign * (BodySize.X / 2 - inset), 0);

    /// <summary>
    /// A footing without a parent is not taken for a disc, whatever it carries.
    /// </summary>
    static ObjPlatformRotate? DiscOf(SceneObject? footing) =>
        footing?.Parent is null ? null : footing.Get<ObjPlatformRotate>();

    static bool IsSlide(SceneObject? footing) => footing?.Get<ObjPlatformSlide>() is { Slide: true };

    static bool IsPlatform(Collider other) => other.HasTag(Tags.Platform) || other.Get<ObjPlatformRotate>() is not null;
}
