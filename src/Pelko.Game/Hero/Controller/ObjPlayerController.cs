/*
 * Wires the hero to the game's signals, puts him in his starting state and fixes the order of work
 * in a physics step. OnStep first settles forced or locked movement, then runs the probes, and
 * only then the motion, which reads what they found, such as Bottom and WallAhead. Subscriptions
 * made in OnCreate outlive a disabling, while those made in OnEnable do not.
 */
namespace Pelko.Game.Hero;

/// <summary>
/// The hero, whose position is at his feet. Input only records what the player wants; each physics step probes the
/// surroundings and turns that into motion.
/// </summary>
public sealed partial class ObjPlayerController : Component
{
    [Setting(Required = true)] ObjPlayerView m_view = null!;
    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting(Required = true)] ConstantForce m_constantForce = null!;
    [Setting(Required = true)] BoxCollider m_colliderMain = null!;
    [Setting(Required = true)] SceneObject m_centre = null!;

    /// <summary>
    /// While this is set, SetWaterSwim and SetWaterSurface also ignore calls, so his water state
    /// stands still along with the motor.
    /// </summary>
    bool m_stopFixedUpdate;

    public ObjPlayerView View => m_view;

    public Body Body => m_rigidbody;

    public BoxCollider MainCollider => m_colliderMain;

    /// <summary>What monsters aim at and chase.</summary>
    public SceneObject Centre => m_centre;

    /// <summary>Where he belongs in the tree when nothing carries him.</summary>
    public SceneObject? ParentPrimary { get; private set; }

    /// <summary>Suspends the motor, for whatever carries him.</summary>
    public void SetStopFixedUpdate(bool stop) => m_stopFixedUpdate = stop;

    // A carrier disables the hero. These are what he still hears meanwhile.
    protected override void OnCreate()
    {
        // Read once, before a carrier such as a pet moves him under its own seat.
        ParentPrimary = Owner.Parent;
        Listen(ShopInGameController.onItemActive, SetShopInGameActive);
        Listen(GameController.onPipeFound, SetPipeTeleportFound);
        Listen(GameController.onPipeLeave, SetPipeTeleportLeave);
        Listen(InputController.onDown, OnDown);
    }

    protected override void OnEnable()
    {
        MainModel.isMonkeyPunchMode = false;
        // Paired by hand with HearInput(false) in OnDisable and OnDestroy, unlike the
        // ListenWhileEnabled calls below.
        HearInput(true);
        ListenWhileEnabled(GameController.onPlayerHome, SetPlayerControlEnd);
        ListenWhileEnabled(GameController.onControlAllow, SetPlayerControlAllow);
        ListenWhileEnabled(GameController.onControlMovement, SetPlayerControlMovement);
        ListenWhileEnabled(MainController.openPopupEvent, OnPopupOpened);
        ListenWhileEnabled(MainController.closePopupEvent, OnPopupClosed);
        ListenWhileEnabled(GameController.loadSavePointEvent, SetLoadSavePointEvent);
        ListenWhileEnabled(GameController.onTriggerMonkeyPunchGameMode, OnPunchingGameStarted);
        ListenWhileEnabled(PlayerController.onStopFixedUpdate, SetStopFixedUpdate);
        ListenWhileEnabled(PlayerController.onItem, SetPlayerItem);
    }

    protected override void OnDisable() => HearInput(false);

    protected override void OnDestroy() => HearInput(false);

    protected override void OnStart() => StartRoutine(IStart());

    protected override void OnStep()
    {
        if (m_stopFixedUpdate || m_pipeTeleport)
            return;
        // Repeated in every step, so it overrides what the player last pressed. CommandMove still
        // ignores it once the end flag is active and turns it into a release during a slide.
        if (ModeRunController.IsUnderWay)
            SetBtnMoveRight(true);
        // A locked hero drops his held direction unless the end flag is walking him.
        // SetMoveRelease is used because SetBtnMoveRelease does nothing while the end flag is
        // active.
        if (m_playerStopMovement && m_endFlagMove == DirectionX.None)
            SetMoveRelease();

        SetBodyBottomCheck();
        SetBodyAheadCheck();
        SetBodyTopCheck();
        SetBodyBottomEdgleCheck();
        SetBodyBottomTitanCheck();

        SetBodyPhysicY();
        SetBodyPhysicX();
        // SetBodyPhysicX has already used the move ratio, so a change of water reaches his walking
        // pace one step later.
        SetBodyPlatformUpdate();
        SetBodyPhysicSlide();
    }

    IEnumerator<Wait> IStart()
    {
        m_blockDestroy.Owner.SetActive(false);
        m_rigidbody.Freeze = BODY_UNLOCK;
        SetPlayerControlAllow(true, false);
        SetPlayerControlMovement(PlayerControlMovement.UnLock);
        SetPlayerPower(PlayerPowerStage.None);
        MainModel.isMonkeyPunchMode = false;
        // The rig offset is set two frames after the rest, so it replaces any offset set in
        // between.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        m_view.SetRigOffset(0, NormalRigOffset, 0);
    }
}
