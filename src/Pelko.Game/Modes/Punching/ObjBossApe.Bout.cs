/*
 * OnTriggerMonkeyGameMode resets the mech and brings the hero to the cockpit, Board plays the
 * start, and GoLive follows 2.2 s later with the clock and the bombs. SetOnTimeOutMonkeyGameMode
 * only halts the mech, so that extra time can resume through the first method, while
 * OnCompleteMonkeyGameMode runs IFinal and lets the hero out. These three entry points stop the
 * running routines before anything else. isPiloting tells OnContactEnd whether a lost contact
 * means that the hero has left.
 */
namespace Pelko.Game.Modes;

// The bout as the mech lives it: the hero climbs in, the time runs out, the last punches, the hero climbs out.
public sealed partial class ObjBossApe
{
    const float BoardJumpHeight = 5;
    const float BoardJumpSeconds = 1;
    const float BoardSeconds = 2.2f;
    const int FinalPunches = 3;
    const float FinalPunchGapSeconds = 2;
    const float LeaveJumpSeconds = 1.8f;
    const float LeaveGravityScale = 2.5f;
    const float LeaveFallSeconds = 3;
    const float BombBurstScale = 4;
    const float BombBurstSeconds = 1;

    [Setting] SoundClip? m_soundStart;

    /// <summary>
    /// Raised when the final punches begin and lowered at the next start.
    /// </summary>
    bool m_stop;

    void OnTriggerMonkeyGameMode()
    {
        StopAllRoutines();
        m_rigidbody.Freeze = Freeze.Rotation;
        UnlockInput();
        isAttack = m_stop = false;
        StartBoss();
        SetCockpitSolid(true);

        var hero = Scene.Find<ObjPlayerController>();
        if (hero?.GetInParents<ObjPlayerView>() is not { } view)
            return;
        GameController.SetControlAllow(false, true);
        // With extra time the hero is still in the cockpit, so the jump is left out.
        if (MainModel.isAddTimeMonkeyPunch)
        {
            Board(view);
            return;
        }
        // Set before the jump, so that contacts lost on the way in do not make OnContactEnd forget
        // the hero and reset his state.
        isPiloting = true;
        GameController.SetControlMovement(PlayerControlMovement.KinematicNotRevert);
        hero.Get<Body>()!.TweenJump(m_playerCockpit.Position, BoardJumpHeight, BoardJumpSeconds).OnComplete(() =>
        {
            GameController.SetControlMovement(PlayerControlMovement.UnLock);
            Board(view);
        });
    }

    void Board(ObjPlayerView view)
    {
        SoundManager.PlaySound(m_soundStart);
        m_player = view;
        SetTimeScale(1);
        GameController.SpawnMonsterMonkeyPunchGameMode();
        GameController.SetControlAllow(true, true);
        SetRigStopAtDuration(BoardSeconds, ANIM_IDLE_MOVE, loop: true);
        // Read before the wait, so a change of the flag in the meantime cannot alter which kind of
        // start this is.
        var firstStart = !MainModel.isAddTimeMonkeyPunch;
        After(Wait.Seconds(BoardSeconds), () => GoLive(firstStart));
    }

    void GoLive(bool firstStart)
    {
        MainModel.startMonkeyPunchCountDown = true;
        GameController.SetControlAllow(true, true);
        GameController.SetControlShow(true);
        m_Body = BodyStage.Active;
        if (firstStart)
        {
            GameController.BossAppear(true);
            GameController.UpdateBossHp(m_healthRemain, m_health);
        }
        // Restarted rather than started, so that extra time does not leave two bomb routines
        // running.
        RestartRoutine(ref m_iBombFallSpawm, IBombFall());
    }

    void SetOnTimeOutMonkeyGameMode()
    {
        StopAllRoutines();
        Halt();
        m_Body = BodyStage.Wait;
        // The routines that would end the protection and put the fists away have just been stopped.
        m_protected = false;
        SetFistsEnabled(false);
    }

    void OnCompleteMonkeyGameMode()
    {
        // Has to come before IFinal is started, or it would stop that routine too.
        StopAllRoutines();
        GameController.SetUpdateBossEnergy(1, 0, false);
        Halt();
        StartRoutine(IFinal());
        m_Body = BodyStage.Wait;
        if (m_bombFallExist.Exists())
            BurstBomb(m_bombFallExist);
    }

    /// <summary>Frozen where it stands, deaf to the buttons.</summary>
    void Halt()
    {
        // The vertical axis stays free, so only sideways movement and turning are blocked.
        m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
        m_rigidbody.Velocity = Vector2.Zero;
        LockInput();
        SetPlayerBtnMoveRelease();
    }

    IEnumerator<Wait> IFinal()
    {
        SetTimeScale(1);
        SetRigClear(0);
        GameController.UpdateBossHp(m_healthRemain, 0);
        m_stop = true;
        for (var punch = 0; punch < FinalPunches; punch++)
        {
            // Clears the track before each punch, so that the same animation plays from its start
            // again.
            SetRigClear(0);
            SetRig(ANIM_ATTACK_PUNCH_BOTH, loop: false, track: 0);
            yield return Wait.Seconds(FinalPunchGapSeconds);
        }
        // From here on a lost contact counts as leaving: when the hero jumps out, OnContactEnd
        // clears m_player and resets his view.
        isPiloting = false;
        // Without a hero aboard the punches are the whole ending; there is no jump, and
        // DeactivateMonkeyPunch is not called.
        if (m_player is null)
            yield break;
        yield return Wait.Frame;
        // Mech and cockpit stop being solid before the jump, since they would otherwise stand in
        // the hero's way.
        m_collider.IsTrigger = true;
        m_colliderBodyLimit?.SetActive(false);
        SetFistsEnabled(false);
        SetCockpitSolid(false);
        var hero = Scene.Find<ObjPlayerController>()!;
        hero.Face(DirectionX.Right);
        GameController.SetControlMovement(PlayerControlMovement.KinematicNotRevert);
        hero.Get<Body>()!.TweenJump(m_playerLandPos.Position, BoardJumpHeight, LeaveJumpSeconds).OnComplete(() =>
        {
            GameController.SetControlAllow(true, false);
            GameController.SetControlShow(true);
            GameController.SetControlMovement(PlayerControlMovement.UnLock);
            GameController.DeactivateMonkeyPunch();
        });
    }

    void OnMonkeyDeactivate()
    {
        // Releases the sideways lock set by Halt. IFinal has already made m_collider a trigger, so
        // it no longer carries the mech, which drops for 3 s before it is switched off.
        m_rigidbody.Freeze = Freeze.Rotation;
        m_rigidbody.GravityScale = LeaveGravityScale;
        After(Wait.Seconds(LeaveFallSeconds), () =>
        {
            m_rigidbody.GravityScale = 0;
            Owner.SetActive(false);
        });
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (isPiloting || !contact.Other.HasTag(Tags.Player))
            return;
        if (contact.Other.Owner.GetInParents<ObjPlayerView>() is not { } view)
            return;
        m_player = null;
        view.ResetState();
    }

    void SetCockpitSolid(bool solid)
    {
        foreach (var collider in m_playerCockpit.GetAllInChildren<Collider>(includeHidden: true))
            collider.IsTrigger = !solid;
    }

    void SetFistsEnabled(bool enabled) => m_punchHitAreaLeft.Enabled = m_punchHitAreaRight.Enabled = enabled;

    void BurstBomb(SceneObject bomb)
    {
        if (m_fxBombDestroy is { } burst)
        {
            // Placed beside the mech rather than under it, so the burst does not move along with
            // it.
            var copy = burst.CopyAt(bomb.Position, Owner.Parent);
            copy.LocalScale = new(BombBurstScale);
            copy.SetActive(true);
            copy.Destroy(BombBurstSeconds);
        }
        SoundManager.PlaySound(m_soundBombDestroy);
        bomb.Destroy();
        // Only the bomb being tracked clears the field; bursting another one must not lose track
        // of it.
        if (bomb == m_bombFallExist)
            m_bombFallExist = null;
    }
}
