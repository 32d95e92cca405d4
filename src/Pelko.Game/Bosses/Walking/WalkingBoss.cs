namespace Pelko.Game.Bosses;

/// <summary>A boss that fights on foot between two walls, without an intro.</summary>
public abstract class WalkingBoss : ObjBoss
{
    /// <summary>A leap has turned into a fall below this vertical speed.</summary>
    protected const float FallingSpeed = -1;

    const float WallReach = 1;
    const float FootReach = 0.1f;
    const int FlinchTrack = 2;

    [Setting] protected float m_stunTime = 2;
    [Setting] LayerMask m_layerWall;

    /// <summary>Dust and the like, by the name of the animation event that throws it up.</summary>
    [Setting] Dictionary<string, Particles> m_effects = [];

    BoxCollider m_collider = null!;

    protected override IEnumerable<string> Animations => ["idle", "walk", "flinch"];

    protected bool IsWallAhead =>
        Probe.Ray(m_collider.GetBorderPos(m_dir == DirectionX.Left ? Direction.Left : Direction.Right),
            new(m_dir.Sign, 0), WallReach, m_layerWall) is not null;

    public override IEnumerable<string> FindFaults() =>
        m_layerWall == default ? base.FindFaults().Append("without a layerWall it never turns") : base.FindFaults();

    public override void SetHurt(BodyHurtType hurtType)
    {
        base.SetHurt(hurtType);
        if (!IsFighting)
            return;
        SetRig(m_rig, "flinch", index: FlinchTrack);
        m_rig.QueueEmpty(FlinchTrack);
    }

    protected override void SetSpecialStart()
    {
        UseOwnGravity();
        m_collider = Get<BoxCollider>()!;
        SetRig("idle", loop: true);
    }

    protected override void SetRigEvent(RigEntry entry, string name) => m_effects.GetValueOrDefault(name)?.Play();

    protected static void LogStun() => Log.Info("[Debug] ========== Boss Stun Start!!");

    protected static void LogAwake() => Log.Info("[Debug] ========== Boss Awake!!");

    protected void Move(float speed) => m_rigidbody.VelocityX = speed * m_dir.Sign;

    /// <summary>How many of its two bottom corners stand on something.</summary>
    protected int CountFeetOn(LayerMask ground)
    {
        var sole = m_collider.GetBorderPos(Direction.Down).Y;
        return Count(Direction.Left) + Count(Direction.Right);

        int Count(Direction side) =>
            Probe.Ray(m_collider.GetBorderPos(side).WithY(sole), Vector2.Down, FootReach, ground) is null ? 0 : 1;
    }
}
