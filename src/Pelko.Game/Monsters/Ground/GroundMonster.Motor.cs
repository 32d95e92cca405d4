namespace Pelko.Game.Monsters;

public abstract partial class GroundMonster
{
    [Setting] protected float m_move = 3;

    /// <summary>Keeps it between <see cref="m_pathX1"/> and <see cref="m_pathX2"/>, measured from its start.</summary>
    [Setting] bool m_pathActive;
    [Setting] float m_pathX1 = -1;
    [Setting] float m_pathX2 = 1;

    /// <summary>What it stands on and turns at.</summary>
    [Setting] LayerMask m_groundLayer;

    /// <summary>The length of the ray under each foot, and how far each foot is from its corner.</summary>
    [Setting] float m_bottomLength = 0.05f;
    [Setting] float m_bottomOffset = 0.15f;

    /// <summary>The width of the box that feels for walls, and how much shorter than the collider it is.</summary>
    [Setting] float m_aheadWidth = 0.05f;
    [Setting] float m_aheadOffset = 0.15f;

    /// <summary>The side of the square that feels for a ledge, and its depth under the leading corner.</summary>
    [Setting] float m_bottomAheadWidth = 0.1f;
    [Setting] float m_bottomAheadOffset = 0.1f;

    ObjPlatformRotate? m_platformCircle;
    float m_pathX1World;
    float m_pathX2World;

    /// <summary>A foot stands on something.</summary>
    public bool Bottom { get; private set; }

    protected virtual float StageSpeed => Body == BodyStageType.Move ? m_move : 0;
    protected virtual bool TurnsAtWalls => true;
    protected virtual bool TurnsAtLedges => true;
    protected virtual bool KeepsToPath => m_pathActive;

    /// <summary>It is inside its patrol window.</summary>
    protected bool PathIn => Position.X >= m_pathX1World && Position.X <= m_pathX2World;

    protected override void OnStep()
    {
        if (Dead)
            return;

        Steer();
        SetBodyMove();
    }

    protected void SetPathStart()
    {
        m_pathX1World = Position.X + Math.Min(m_pathX1, m_pathX2);
        m_pathX2World = Position.X + Math.Max(m_pathX1, m_pathX2);
    }

    protected void SetBodyMove() =>
        m_rigidbody!.VelocityX = StageSpeed * m_faceDir.Sign + (m_platformCircle?.CarrySpeed ?? 0);

    void Steer()
    {
        var bounds = m_colliderMain!.Bounds;
        var half = bounds.Size / 2 + new Vector2(m_colliderMain.EdgeRadius);
        var front = bounds.Center + new Vector2(m_faceDir == DirectionX.Right ? half.X : -half.X, 0);

        SetBodyBottomCheck(bounds.Center, half);
        if ((TurnsAtWalls && IsWallAt(front, bounds.Size.Y)) || (TurnsAtLedges && Bottom && IsLedgeAt(front, half.Y)))
            SetRendererDirChangeByFlip();
        else if (KeepsToPath)
            SetBodyPathCheck();
    }

    void SetBodyBottomCheck(Vector2 centre, Vector2 half)
    {
        var stance = half.X - m_bottomOffset;
        var left = GroundUnder(centre + new Vector2(-stance, -half.Y));
        var right = GroundUnder(centre + new Vector2(stance, -half.Y));
        Bottom = left is not null || right is not null;
        m_platformCircle = left?.Get<ObjPlatformRotate>() ?? right?.Get<ObjPlatformRotate>();
    }

    SceneObject? GroundUnder(Vector2 foot) => Probe.Ray(foot, -Vector2.UnitY, m_bottomLength, m_groundLayer)?.Owner;

    bool IsWallAt(Vector2 front, float height) =>
        Probe.Box(front, new(m_aheadWidth, height - m_aheadOffset), m_groundLayer) is not null;

    bool IsLedgeAt(Vector2 front, float halfHeight)
    {
        var underToes = front - new Vector2(0, halfHeight + m_bottomAheadOffset);
        return Probe.Box(underToes, new(m_bottomAheadWidth), m_groundLayer) is null;
    }

    void SetBodyPathCheck()
    {
        if (Position.X <= m_pathX1World)
            SetRendererDirChange(DirectionX.Right);
        else if (Position.X >= m_pathX2World)
            SetRendererDirChange(DirectionX.Left);
    }

    IEnumerable<string> FindMotorFaults()
    {
        if (m_groundLayer == default)
            yield return "m_groundLayer is empty, so the monster would walk into walls and off ledges";

        foreach (var own in Owner.GetAllInChildren<Collider>(includeHidden: true))
        {
            if (m_groundLayer.Contains(own.Owner.Layer))
                yield return $"{own.Owner.Name} is on a layer of m_groundLayer, so the monster would turn at itself";
        }
    }
}
