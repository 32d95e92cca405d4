namespace Pelko.Game.Hero;

// Horizontal motion: the speed is set afresh in every step, so he starts and stops at once.
public sealed partial class ObjPlayerController
{
    const float CarSpeedRatio = 0.75f;
    const float SeatPressSpeed = 5;
    const float WallAngle = 90;
    const float HalfTurn = 180;

    /// <summary>Every move command: its direction, whether a wall or something loose is in the way, and he.</summary>
    public readonly Signal<DirectionX, bool, bool, SceneObject> actionMove = new();

    [Setting] DirectionX m_faceDir = DirectionX.Right;
    [Setting] float m_normalSpeed = 5;
    [Setting] float m_edgleSpeed = 3;

    /// <summary>Keeps pushing into an upright surface.</summary>
    [Setting] bool m_wallCheckPush;

    /// <summary>The steepest surface that he follows, in degrees; 0 for no limit.</summary>
    [Setting] float m_surfaceLimit = 70;
    [Setting(Required = true)] PhysicsMaterial m_materialMove = null!;
    [Setting(Required = true)] PhysicsMaterial m_materialStand = null!;

    DirectionX m_moveDir;
    PlayerMoveStage m_moveStage;
    float m_moveRatio = 1;

    /// <summary>He walks along the measured surface rather than straight ahead.</summary>
    bool m_moveSurface = true;

    public DirectionX FaceDir => m_faceDir;

    public DirectionX MoveDir => m_moveDir;

    public bool Moving => m_moveDir != DirectionX.None;

    /// <summary>The car that he drives; the car sets it.</summary>
    public ObjectCarGround? PlatformCar { get; set; }

    public bool OnCar => PlatformCar.Exists();

    float MoveSpeed
    {
        get
        {
            if (m_stop)
                return 0;
            if (OnCar)
                return CarSpeedRatio * m_normalSpeed;
            if (m_moveStage != PlayerMoveStage.Stop)
                return WallAhead ? 0 : m_normalSpeed;
            if (Bottom)
                return 0;
            return m_bottomEdgleLeft ? m_edgleSpeed : m_bottomEdgleRight ? -m_edgleSpeed : 0;
        }
    }

    public void SetBtnMoveLeft(bool fast) => CommandMove(DirectionX.Left, fast);

    public void SetBtnMoveRight(bool fast) => CommandMove(DirectionX.Right, fast);

    public void SetBtnMoveRelease()
    {
        if (!m_endFlagActive)
            SetMoveRelease();
    }

    public void SetMoveRelease()
    {
        m_moveStage = PlayerMoveStage.Stop;
        SetBtnMove(DirectionX.None);
    }

    void CommandMove(DirectionX dir, bool fast)
    {
        if (m_endFlagActive)
            return;
        if (m_slideProgess)
        {
            SetMoveRelease();
            return;
        }
        m_moveStage = fast ? PlayerMoveStage.Run : PlayerMoveStage.Normal;
        SetBtnMove(dir);
    }

    void SetBtnMove(DirectionX dir)
    {
        m_moveDir = dir;
        m_view.SetPlayerMove(dir, Bottom, WallAhead || m_aheadPush, OnCar);
        if (!Moving)
            return;
        m_faceDir = dir;
        actionMove.Raise(dir, WallAhead, m_aheadPush, Owner);
    }

    public void Face(DirectionX dir)
    {
        m_faceDir = dir;
        m_view.SetPlayerDir(dir);
    }

    void SetBodyPhysicX()
    {
        if (m_playerStopMovement)
        {
            FreezeX();
            return;
        }
        m_rigidbody.Freeze = BODY_UNLOCK;
        if (m_forceXActive)
            return;
        if (m_endFlagMove != DirectionX.None)
            SetBtnMove(m_endFlagMove);
        var carried = m_normalSpeed * m_endFlagMove.Sign + (m_platformCircle?.CarrySpeed ?? 0);
        SetProgessMove(new Vector2(carried, 0) + SlideForce);
    }

    void SetProgessMove(Vector2 addedVelocity)
    {
        m_rigidbody.Material = !Bottom || m_slideProgess || Moving ? m_materialMove : m_materialStand;
        m_rigidbody.VelocityX = 0;
        m_rigidbody.AddImpulse(NormalMass * (MoveDirection() * MoveSpeed * m_moveRatio + addedVelocity));
        // The car outruns him, so on a hill its tilted rear wall would scoop him out of the cab.
        if (OnCar && Moving && Bottom && !m_forceYActive)
            m_rigidbody.VelocityY = PlatformCar!.Body.VelocityY - SeatPressSpeed;
        // The cab's walls let a giant through, so the car takes him along while he stands in it.
        if (OnCar && m_isX4Size && Bottom)
            m_rigidbody.VelocityX = PlatformCar!.Body.VelocityX;
    }

    Vector2 MoveDirection()
    {
        var straight = new Vector2(m_moveDir.Sign, 0);
        if (!m_moveSurface || !Moving)
            return straight;
        MeasureSurfaces();
        var (ahead, behind) = m_moveDir == DirectionX.Left ? (m_degL, m_degR) : (m_degR, m_degL);
        if (ahead == WallAngle && !m_wallCheckPush)
            return Vector2.Zero;
        if (OnDisc)
            return straight;
        if (ahead >= WallAngle)
            return m_wallCheckPush ? straight : Vector2.Zero;
        if (ahead != 0 && (m_surfaceLimit <= 0 || ahead <= m_surfaceLimit))
            return Vector2.FromAngle(ahead) * new Vector2(m_moveDir.Sign, 1);
        if (behind != 0 && m_surfaceLimit > 0 && GetDegOppositeUD(behind) <= m_surfaceLimit)
            return Vector2.FromAngle(behind) * -m_moveDir.Sign;
        return straight;
    }

    /// <summary>The angle of a direction's mirror image in an upright line.</summary>
    static float GetDegOppositeUD(float degrees)
    {
        if (degrees is >= 0 and <= 2 * HalfTurn)
            return (degrees <= HalfTurn ? HalfTurn : 3 * HalfTurn) - degrees;
        Log.Error("Sonething wrong here!");
        return WallAngle;
    }
}
