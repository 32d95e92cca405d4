namespace Pelko.Game.Hero;

// Who is in charge of him: the player, a lock on his body, or a pet.
public sealed partial class ObjPlayerController
{
    const Freeze BODY_UNLOCK = Freeze.Rotation;
    const Freeze BODY_FREEZE_X = Freeze.Rotation | Freeze.X;
    const Freeze BODY_FREEZE_ALL = Freeze.Rotation | Freeze.X | Freeze.Y;

    bool m_hearsInput;
    bool m_playerProtected;

    /// <summary>A pipe or the flag moves him.</summary>
    bool m_playerAction;

    /// <summary>A lock holds his body.</summary>
    bool m_playerStopMovement;
    Routine? m_iStopMovement;
    Routine? m_iConstantMovement;
    bool m_stop;

    /// <summary>He has died or come home, and walks no more.</summary>
    public bool Stop => m_stop;

    /// <summary>The pet that he rides.</summary>
    public ObjPet? Pet { get; private set; }

    /// <summary>A direction that is held stays held: to stop him, lock his body too.</summary>
    public void SetPlayerControlAllow(bool allow, bool isProtected)
    {
        m_playerProtected = isProtected;
        HearInput(allow);
    }

    public void SetPlayerControlMovement(PlayerControlMovement control)
    {
        switch (control)
        {
            case PlayerControlMovement.UnLock:
                m_iStopMovement?.Stop();
                Unlock();
                break;
            case PlayerControlMovement.Revert:
                Unlock();
                break;
            case PlayerControlMovement.UnRevert:
                m_iStopMovement?.Stop();
                break;
            case PlayerControlMovement.KinematicThenRevert or PlayerControlMovement.KinematicNotRevert:
                Lock(BodyKind.Kinematic, reverts: control == PlayerControlMovement.KinematicThenRevert);
                break;
            case PlayerControlMovement.StaticThenRevert or PlayerControlMovement.StaticNotRevert:
                Lock(BodyKind.Static, reverts: control == PlayerControlMovement.StaticThenRevert);
                break;
            case PlayerControlMovement.LockXThenRevert or PlayerControlMovement.LockXNotRevert:
                LockX(reverts: control == PlayerControlMovement.LockXThenRevert);
                break;
        }
    }

    /// <summary>Hands him over to a pet: until it gives him back he touches nothing and does nothing.</summary>
    public void SetPetStart(ObjPet pet)
    {
        Pet = pet;
        m_stopFixedUpdate = true;
        SetPlayerControlAllow(false, false);
        SetBulletPickDestroy();
        m_ISetJumpOnWater?.Stop();
        Halt(simulated: false);
        Enabled = m_view.Enabled = false;
        Face(DirectionX.Right);
    }

    public void SetPetEnd(DirectionX facing)
    {
        m_view.ResetState();
        Unlock();
        Halt(simulated: true);
        ForgetWaterLeftBehind();
        Face(facing);
        Enabled = m_view.Enabled = true;
        Pet = null;
        m_stopFixedUpdate = false;
        SetPlayerControlAllow(true, false);
    }

    void HearInput(bool hears)
    {
        m_hearsInput = hears;
        InputController.onLeft.Hear(SetBtnMoveLeft, hears);
        InputController.onRight.Hear(SetBtnMoveRight, hears);
        InputController.onJumpHold.Hear(SetBtnJumpHold, hears);
        InputController.onJumpClick.Hear(SetBtnJumpClick, hears);
        InputController.onReleaseMove.Hear(SetBtnMoveRelease, hears);
        InputController.onFightClick.Hear(SetAttack, hears);
    }

    // The one command that a rider does not leave to his pet.
    void OnDown()
    {
        if (m_hearsInput || Pet.Exists())
            SetPipeActive();
    }

    void Lock(BodyKind kind, bool reverts)
    {
        m_playerStopMovement = true;
        m_rigidbody.Kind = kind;
        m_rigidbody.Velocity = Vector2.Zero;
        m_iStopMovement?.Stop();
        if (reverts)
            m_iStopMovement = After(Wait.Seconds(Clock.StepLength), Unlock);
    }

    void Unlock()
    {
        m_playerStopMovement = false;
        m_rigidbody.Kind = BodyKind.Dynamic;
    }

    void LockX(bool reverts)
    {
        m_playerStopMovement = true;
        FreezeX();
        m_iConstantMovement?.Stop();
        if (reverts)
            m_iConstantMovement = After(Wait.Step, UnlockX);
    }

    void UnlockX()
    {
        m_playerStopMovement = false;
        m_rigidbody.Freeze = BODY_UNLOCK;
    }

    void FreezeX()
    {
        m_rigidbody.Freeze = BODY_FREEZE_X;
        m_rigidbody.VelocityX = 0;
    }

    void OnPunchingGameStarted()
    {
        SetBtnMoveRelease();
        WithdrawControl(PlayerControlMovement.KinematicThenRevert);
    }

    // These two go through the level's hub, so that the control panel and the clock follow.
    static void WithdrawControl(PlayerControlMovement bodyLock)
    {
        GameController.SetControlAllow(false, true);
        GameController.SetControlShow(false);
        GameController.SetControlMovement(bodyLock);
    }

    static void ReturnControl()
    {
        GameController.SetControlAllow(true, false);
        GameController.SetControlShow(true);
        GameController.SetControlMovement(PlayerControlMovement.UnLock);
        GameController.DisablePausedBtn(true);
    }
}
