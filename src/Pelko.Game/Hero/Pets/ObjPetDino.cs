/*
 * Turns the player's input into the dino's running, jumping and fire. OnStep sets the speed from
 * the held direction, feels for the ground, and derives from both the animation, the friction and
 * the trigger that is on while it rises. Jump and fire act straight from their button handlers,
 * which ObjPet connects once the hero has settled in the seat. OnRideEnded switches the effects
 * off after the base class has handed the rider back.
 */
namespace Pelko.Game.Hero;

/// <summary>Runs monsters down, jumps through blocks and breathes fire.</summary>
public sealed class ObjPetDino : ObjPet
{
    const string SpeedX = "SpeedX";
    const string SpeedY = "SpeedY";
    const string IsGround = "IsGround";
    const string IsFire = "IsFire";
    const string Idle = "Idle";
    const string Dead = "Dead";
    const string FireState = "Fire";
    const float GroundReach = 0.1f;

    public static readonly Signal<bool> onFire = new();

    [Setting] Vector2 M_GROUND_BOX = new(0.83f, 0.25f);
    [Setting] Vector2 M_GROUND_BOX_OFFSET = new(0, 0.13f);
    /// <summary>
    /// Jumps allowed per take-off: 1 permits none in the air, 2 permits one more.
    /// </summary>
    [Setting] int M_MAX_JUMP_COUNT = 1;
    [Setting] float m_moveSpeed = 10;
    [Setting] float m_jumpSpeed = 10;
    [Setting] float m_fireDuration = 5;
    [Setting(Required = true)] SceneObject m_triggerMonsterKill = null!;
    [Setting(Required = true)] SceneObject m_triggerDestroy = null!;
    [Setting(Required = true)] SceneObject m_fxFire = null!;
    [Setting(Required = true)] LayerMask m_groundLayer;
    [Setting] SoundClip? m_soundJump;

    /// <summary>Only friction holds it on a slope or a moving platform, but it must not cling to walls.</summary>
    [Setting] PhysicsMaterial? m_materialStand;
    [Setting] PhysicsMaterial? m_materialMove;

    int m_jumpCounter;
    bool m_isGround = true;
    bool m_fireActive;

    public bool IsGrounded => m_isGround;

    public float MoveSpeed => m_moveSpeed;

    /// <summary>
    /// The flames follow the animation state, not m_fireActive, so they appear when the Fire state
    /// is entered rather than when the button is pressed.
    /// </summary>
    public void OnStateEnter(string state)
    {
        if (state != FireState)
            return;
        m_fxFire.SetActive(true);
        m_fxFire.Get<SoundSource>()?.Play();
    }

    public void OnStateExit(string state)
    {
        if (state == FireState)
            m_fxFire.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base class has just switched off the other trigger through ShowMoveTriggers, which
        // does not cover this one.
        m_triggerDestroy.SetActive(false);
        m_animator.SetFlag(IsGround, true);
    }

    protected override void OnFrame()
    {
        if (!IsRidden)
            return;
        m_animator.SetFloat(SpeedX, Math.Abs(m_moveDir.Sign));
        ShowRider(IsMoving);
    }

    protected override void OnStep()
    {
        // This already runs while the hero climbs on. No button is heard yet, so the direction is
        // None and the dino is held at zero horizontal speed.
        if (!IsRidden || !m_rigidbody.Simulated)
            return;
        m_rigidbody.VelocityX = m_moveSpeed * m_moveDir.Sign;
        FeelGround();
        m_animator.SetFlag(IsGround, m_isGround);
        m_animator.SetFloat(SpeedY, m_rigidbody.VelocityY);
        m_triggerDestroy.SetActive(!m_isGround && m_rigidbody.VelocityY > 0);
        // Has to come before the material is chosen: IsMoving reads it, so a dino in the air gets
        // the moving material even with no direction held.
        m_moveY = !m_isGround;
        m_rigidbody.Material = IsMoving ? m_materialMove : m_materialStand;
    }

    protected override void OnMounting() => m_animator.SetTrigger(Idle);

    protected override void SetBtnEvent(bool state)
    {
        base.SetBtnEvent(state);
        InputController.onFight.Hear(SetBtnFire, state);
    }

    protected override void ShowMoveTriggers(bool show) => m_triggerMonsterKill.SetActive(show);

    protected override void SetBtnJumpClick()
    {
        // The count is refilled here, on a press, not on landing. With a maximum of 1, a press on
        // the ground sets it to 1 and spends it, and a press in the air finds 0 and does nothing.
        if (m_isGround)
            m_jumpCounter = M_MAX_JUMP_COUNT;
        if (m_jumpCounter <= 0)
            return;
        m_jumpCounter--;
        m_rigidbody.VelocityY = m_jumpSpeed;
        SoundManager.PlaySound(m_soundJump);
    }

    protected override void OnRideEnded()
    {
        m_animator.SetTrigger(Dead);
        // The ride can end in the middle of a fire, so its flag and effect are cleared here
        // without waiting for the fire's duration.
        m_animator.SetFlag(IsFire, false);
        m_fxFire.SetActive(false);
        m_triggerDestroy.SetActive(false);
        // Rider is still set after the ejection, because OnPlayerLeave clears it only before a
        // ride has started.
        Rider.View.SetPlayerJump(true);
        FadeAway();
    }

    void FeelGround()
    {
        var wasGround = m_isGround;
        var feet = Position + M_GROUND_BOX_OFFSET;
        m_isGround = Probe.BoxCast(feet, M_GROUND_BOX, Vector2.Down, GroundReach, m_groundLayer) is not null;
        // Only the step of landing moves the camera's target height, so it is not raised from here
        // on the way up.
        if (m_isGround && !wasGround)
            GameController.UpdateTargetYCamera(Rider.Position.Y);
    }

    void SetBtnFire(bool state)
    {
        // The button's state is not looked at: a signal starts a fire of fixed length, and further
        // ones are ignored until it is over.
        if (m_fireActive)
            return;
        SetFire(true);
        After(Wait.Seconds(m_fireDuration), () => SetFire(false));
    }

    void SetFire(bool active)
    {
        onFire.Raise(active);
        m_fireActive = active;
        m_animator.SetFlag(IsFire, active);
    }
}
