/*
 * Drives the mech from the player's buttons: UnlockInput binds them, Walk and OnAttack record what
 * is wanted, and OnStep turns it into speed and facing. A punch is the routine IPunch, which holds
 * isAttack so that OnStep and further presses are ignored until it ends. The blow itself lands
 * later, when the punch animation fires its event and OnRigEvent adds energy and switches the
 * fists on. With the energy already full, that event empties it and sends out gold waves, which
 * run on as routines of their own.
 */
namespace Pelko.Game.Modes;

// Walking, punching, and the energy that a full punch lets loose along the ground.
public sealed partial class ObjBossApe
{
    const float BaseDelayAttack = 2;
    const float BoostedSpeedFactor = 2;
    const float BoostedDelayFactor = 0.5f;
    const float PunchWindUpSeconds = 0.01f;
    const float FistSeconds = 0.1f;
    const float SmokeGapSeconds = 0.35f;
    const int EnergyFull = 100;
    const int WaveCount = 20;
    const float WaveStep = 1.1f;
    const float WaveRise = 0.8f;
    const float WaveLitSeconds = 0.1f;
    const float WaveGapSeconds = 0.1f;

    /// <summary>
    /// Holds the current speed, which OnStep eases and a release sets to 0. The speed it eases
    /// towards is moveSpeedLimit.
    /// </summary>
    [Setting] float m_moveSpeed = 5;
    [Setting] float moveSpeedLimit = 2;
    [Setting] float m_smoothValue = 0.04f;
    [Setting] float m_moveSpeedSmooth = 1;
    [Setting] float m_punchDelay = 0.01f;
    [Setting] int m_energyFerAttack = 15;
    [Setting] SceneObject? m_moveSmokeEff;
    [Setting] SceneObject? m_punchExploEff;
    [Setting] SceneObject? m_waveExploEff;
    [Setting] SceneObject[] m_handFireEff = [];
    [Setting] SoundClip? m_soundPunchSmash;

    int m_moveDir;
    int m_prevMoveDir;
    bool isMoving;
    Vector2 m_baseScale = Vector2.One;
    bool isAttack;
    float m_baseSpeed = 1;
    float m_baseDelayAttack = BaseDelayAttack;
    int m_energyCurrent;
    Routine? m_smokeMoving;

    public bool IsAttacking => isAttack;

    /// <summary>Seconds from the start of one punch to the next.</summary>
    public float PunchDelay => MainModel.isBoostedSpeedMonkeyPunch ? BoostedDelayFactor * m_baseDelayAttack : m_baseDelayAttack;

    // Bound and dropped by hand, since the mech hears the buttons only while it is piloted.
    void UnlockInput()
    {
        // Dropping the handlers first keeps a second call from binding them twice, which would run
        // every press twice.
        LockInput();
        InputController.onLeft.Add(OnMoveLeft);
        InputController.onRight.Add(OnMoveRight);
        InputController.onReleaseMove.Add(SetPlayerBtnMoveRelease);
        InputController.onJumpClick.Add(OnAttack);
        InputController.onDown.Add(OnPlayerExit);
    }

    void LockInput()
    {
        InputController.onLeft.Remove(OnMoveLeft);
        InputController.onRight.Remove(OnMoveRight);
        InputController.onReleaseMove.Remove(SetPlayerBtnMoveRelease);
        InputController.onJumpClick.Remove(OnAttack);
        InputController.onDown.Remove(OnPlayerExit);
    }

    void OnMoveLeft(bool held) => Walk(held, -1);

    void OnMoveRight(bool held) => Walk(held, 1);

    void Walk(bool held, int dir)
    {
        // Walking starts only while the move animation is on track 0, so presses during the start
        // or the punch animation are ignored. A press with held false is ignored too, since
        // stopping is left to the release handler.
        if (!held || !GetRigCheck(ANIM_IDLE_MOVE, 0))
            return;
        // m_prevMoveDir outlives the release, which zeroes m_moveDir, so the mech keeps facing the
        // way it last walked.
        m_moveDir = m_prevMoveDir = dir;
        isMoving = true;
    }

    void SetPlayerBtnMoveRelease()
    {
        m_moveDir = 0;
        isMoving = false;
        m_moveSpeed = 0;
    }

    /// <summary>The mech stays in the arena until the bout is over.</summary>
    void OnPlayerExit() { }

    protected override void OnStep()
    {
        if (m_stop || isAttack || m_rigidbody is null)
            return;
        // m_moveSpeedSmooth carries the rate of change from one step to the next, so it has to be
        // a field.
        m_moveSpeed = SmoothDamp(m_moveSpeed, isMoving ? moveSpeedLimit : 0, ref m_moveSpeedSmooth, m_smoothValue,
            Clock.Delta);
        m_rigidbody.Velocity = new(m_moveSpeed * m_moveDir, 0);
        if (isMoving && m_smokeMoving is not { IsRunning: true })
            m_smokeMoving = StartRoutine(ISmoke());
        else if (!isMoving)
            m_smokeMoving?.Stop();
        // The unflipped mech looks left: a last direction of 1 mirrors it, while -1, or 0 before
        // the first walk, leaves it as it is.
        Owner.LocalScale = Owner.LocalScale.WithX(m_prevMoveDir == 1 ? -m_baseScale.X : m_baseScale.X);
    }

    /// <summary>Critically damped, as a spring that never overshoots.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        // Keeps the division below from hitting zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = target + (change + temp) * decay;
        // True when the result has passed the target from either side, or was there from the
        // start; it then settles on the target exactly.
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }
        return result;
    }

    IEnumerator<Wait> ISmoke()
    {
        while (m_moveSmokeEff is { } smoke)
        {
            Spawn(smoke, smoke.Position);
            yield return Wait.Seconds(SmokeGapSeconds);
        }
    }

    void OnAttack()
    {
        if (isAttack)
            return;
        isMoving = false;
        StartRoutine(IPunch());
    }

    /// <summary>
    /// Reads the booster once, so one that starts or ends in mid-punch counts from the next punch.
    /// With the base delay of 2 the long wait lasts 2 seconds, or 1 when boosted, with the
    /// animation at double speed to match.
    /// </summary>
    IEnumerator<Wait> IPunch()
    {
        if (m_Body == BodyStage.Dead)
            yield break;
        var boosted = MainModel.isBoostedSpeedMonkeyPunch;
        SetTimeScale(boosted ? BoostedSpeedFactor * m_baseSpeed : m_baseSpeed);
        m_punchDelay = PunchDelay;
        SetRig(ANIM_IDLE_MOVE, loop: true, track: 0);
        isAttack = true;
        MainModel.punchEatCoinMonkeyPunch = 0;
        GameController.DelayMonkeyPunchAttack(m_punchDelay);
        yield return Wait.Seconds(PunchWindUpSeconds);

        // Holds the mech in place for the blow, so neither leftover speed nor a push slides it
        // along.
        m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
        m_rigidbody.Velocity = Vector2.Zero;
        SetRig(ANIM_ATTACK_PUNCH_BOTH, loop: false, track: 0);
        yield return Wait.Seconds(m_punchDelay);

        m_rigidbody.Freeze = Freeze.Rotation;
        // Going back to the move animation lets Walk accept presses again, and lets the next punch
        // play, since SetRig ignores a name that is already on the track.
        SetRig(ANIM_IDLE_MOVE, loop: true, track: 0);
        SetTimeScale(1);
        isAttack = false;
    }

    void OnSpeedUpAttack(float ratio)
    {
        // Speed and delay change by the same ratio, so the animation still fits its wait: a ratio
        // of 2 gives speed 2 and a delay of 1. Repeated calls multiply.
        m_baseSpeed *= ratio;
        m_baseDelayAttack /= ratio;
    }

    void OnRigEvent(string name)
    {
        if (name != EventAttack || m_Body == BodyStage.Dead)
            return;
        SoundManager.PlaySound(m_soundPunchSmash);
        // Once m_stop is set, a punch only sends plain waves: no energy, no fists.
        if (m_stop)
        {
            StartWaves(gold: false);
            return;
        }

        // At 15 a punch, six punches give 90 and the seventh is capped at 100 and lights the
        // hands. The eighth finds the energy full, spends it and sends the gold waves.
        if (m_energyCurrent < EnergyFull)
        {
            m_energyCurrent = Math.Min(m_energyCurrent + m_energyFerAttack, EnergyFull);
            if (m_energyCurrent == EnergyFull)
                SetShown(m_handFireEff, true);
            GameController.SetUpdateBossEnergy(EnergyFull, m_energyCurrent, true);
        }
        else
        {
            m_energyCurrent = 0;
            SetShown(m_handFireEff, false);
            GameController.SetUpdateBossEnergy(EnergyFull, 0, false);
            StartWaves(gold: true);
        }

        foreach (var fist in new[] { m_punchFinishLeft, m_punchFinishRight })
        {
            if (m_punchExploEff is { } burst)
                Spawn(burst, fist.Position);
        }
        SetFistsEnabled(true);
        After(Wait.Seconds(FistSeconds), () => SetFistsEnabled(false));
    }

    static void SetShown(SceneObject[] objects, bool shown)
    {
        foreach (var each in objects)
            each.SetActive(shown);
    }

    void StartWaves(bool gold)
    {
        foreach (var fist in new[] { m_punchFinishLeft, m_punchFinishRight })
        {
            StartWaveEff(fist.Position, DirectionX.Left, gold);
            StartWaveEff(fist.Position, DirectionX.Right, gold);
        }
    }

    public void StartWaveEff(Vector2 origin, DirectionX direction, bool gold)
    {
        if (m_waveExploEff is { } template)
            StartRoutine(IWaveRun(template, origin, (int)direction, gold));
    }

    /// <summary>
    /// Lays 20 waves outward from the fist, one about every 0.2 seconds. The first stands level
    /// with the fist and the last 19 * 1.1 = 20.9 away.
    /// </summary>
    IEnumerator<Wait> IWaveRun(SceneObject template, Vector2 origin, int direction, bool gold)
    {
        for (var k = 0; k < WaveCount; k++)
        {
            var wave = Spawn(template, new(origin.X + direction * WaveStep * k, origin.Y + WaveRise));
            // Set before the collider is switched on below, so a monster struck by it meets the
            // right kind of wave.
            wave.GetInChildren<ObjPunchHitArea>(includeHidden: true)!.SetGoldSpawm(gold);
            var area = wave.GetInChildren<Collider>(includeHidden: true)!;
            area.Enabled = true;
            yield return Wait.Seconds(WaveLitSeconds);
            // The wave may have been destroyed during the wait.
            if (area.Exists())
                area.Enabled = false;
            yield return Wait.Seconds(WaveGapSeconds);
        }
    }
}
