namespace Pelko.Game.Hero;

// Hurt, death and revival.
public sealed partial class ObjPlayerController
{
    const float DeathHopSeconds = 0.7f;
    const float DeathPoofSeconds = 0.3f;
    const float ReviveHeight = 1.2f;

    /// <summary>Just before he dies, so that whatever carries him can let go.</summary>
    public readonly Signal actionDying = new();

    /// <summary>Seconds that he blinks, unharmed, after a hurt or a revival.</summary>
    [Setting] float m_visibleTime = 3;

    bool m_dead;
    bool m_visibleActive;
    bool m_timeRanOutInPipe;
    Routine? m_coroutineVisible;

    /// <summary>Monsters that let him by until his blink is over, and the solid parts of their bodies.</summary>
    readonly List<SceneObject> m_passedThrough = [];
    readonly List<Collider> m_passedThroughParts = [];

    public bool Dead => m_dead;

    /// <summary>He blinks after a hurt or a revival, and nothing but a deadly hit harms him.</summary>
    public bool Blinking => m_visibleActive;

    /// <summary>Only a deadly hit harms him.</summary>
    public bool Protected => MainModel.isMonkeyPunchMode || MainModel.isMatchingCardMode
        || m_playerProtected || m_playerAction || m_visibleActive || m_starActive || m_isX4Size;

    public void SetPlayerHurt(SceneObject? from)
    {
        if (m_dead || Protected)
            return;
        if (PlayerPower == PlayerPowerStage.None)
        {
            SetPlayerDeadHurt(from);
            return;
        }
        ChangePower(PlayerPowerStage.None);
        m_view.SetHurt();
        SetVisible();
        GameController.SetPlayerHurt(false);
    }

    public void SetPlayerDeadHurt(SceneObject? from)
    {
        if (m_dead || m_pipeTeleport)
            return;
        actionDying.Raise();
        Pet?.SetEnd();
        SetBulletPickDestroy();
        ChangePower(PlayerPowerStage.None);
        (m_stop, m_dead) = (true, true);
        GameController.SetPlayerHurt(true);
        WithdrawControl(PlayerControlMovement.KinematicThenRevert);

        m_ISetJumpOnWater?.Stop();
        m_colliderMain.Enabled = false;
        SetPlayerJumpBonk();
        RestoreGravity();
        m_coroutineVisible?.Stop();
        EndBlink();
        StartRoutine(IDie());
        GameController.DisablePausedBtn(false);
        ModeRunController.SetEnd();
    }

    /// <summary>The level's time is up. In a pipe, that catches up with him when he comes out.</summary>
    public void SetPlayerDeadTime()
    {
        m_timeRanOutInPipe = m_pipeTeleport;
        SetPlayerDeadHurt(null);
    }

    /// <summary>Starts the protective blink.</summary>
    public void SetVisible() => SetVisible(m_visibleTime);

    public void SetVisible(float duration)
    {
        m_coroutineVisible?.Stop();
        m_view.SetRigFlashVisible(duration);
        m_visibleActive = true;
        m_coroutineVisible = After(Wait.Seconds(duration), EndBlink);
    }

    /// <summary>
    /// While he blinks, a monster's body that touches him lets him by: he could not be hurt by it, but it could press
    /// him against a wall until the blink ends, and so kill him with no way out.
    /// </summary>
    public void PassThrough(SceneObject monster)
    {
        if (!m_visibleActive || m_passedThrough.Contains(monster))
            return;
        m_passedThrough.Add(monster);
        foreach (var part in monster.GetAllInChildren<Collider>())
        {
            if (part.IsTrigger)
                continue;
            m_passedThroughParts.Add(part);
            m_colliderMain.Ignore(part);
        }
    }

    void EndBlink()
    {
        m_visibleActive = false;
        foreach (var part in m_passedThroughParts)
            m_colliderMain.Ignore(part, ignore: false);
        m_passedThrough.Clear();
        m_passedThroughParts.Clear();
    }

    IEnumerator<Wait> IDie()
    {
        m_view.SetRigFlashVisibleStop();
        m_view.SetDead();
        yield return Wait.Seconds(DeathHopSeconds);
        Halt(simulated: false);
        m_view.SetPoofEffect();
        DisableFlyCopterHat();
        yield return Wait.Seconds(DeathPoofSeconds);
        m_view.SetRigVisible(false);
    }

    void SetLoadSavePointEvent(SceneObject? savePoint)
    {
        if (!savePoint.Exists())
        {
            Log.Info("[Debug] No save-point found!");
            return;
        }
        Position = savePoint.Position + Vector2.Up * ReviveHeight;
        m_colliderMain.Enabled = true;
        Halt(simulated: true);
        (m_stop, m_dead) = (false, false);
        SetVisible();
        m_view.ResetReviveState();
        EndSlide();
        SetMoveRelease();
        ReturnControl();
        SetReset();
    }

    void OnPopupOpened(PopupType popup, bool animated)
    {
        if (popup == PopupType.Revive)
            AwaitRevival();
        else if (popup == PopupType.MonkeyPunchReward)
            Halt(simulated: true);
    }

    void OnPopupClosed(PopupType popup)
    {
        if (popup == PopupType.Revive)
            m_dead = false;
        else if (popup == PopupType.MonkeyPunchReward)
            m_rigidbody.Velocity = Vector2.Zero;
    }

    void AwaitRevival()
    {
        m_view.SetRigVisible(false);
        Halt(simulated: false);
        var savePoint = MainModel.gameInfo?.savePoint;
        if (!savePoint.Exists())
            return;
        Owner.Rotation = 0;
        Position = savePoint.Position;
    }

    void Halt(bool simulated)
    {
        m_rigidbody.Velocity = Vector2.Zero;
        m_rigidbody.Simulated = simulated;
    }
}
