/*
 * Moves the whale by forces, from its wait through the ride to its leaving. While it is ridden,
 * OnStep pushes it ahead and renews the sinking force, and a jump click starts ISwimUp, which
 * changes the gravity scale for a few steps. m_surface, kept by OnSurfaceTop and OnSurfaceDown,
 * weakens both push and stroke and decides how the rider is let go. OnSeated must make the body
 * dynamic before the forces can move a whale that hung in place.
 */
namespace Pelko.Game.Hero;

/// <summary>
/// Swims and swallows monsters. A constant force sinks it; a stroke gives it a gravity scale for a moment, and with
/// that the water's lift.
/// </summary>
public sealed partial class ObjPetWhale : ObjPet
{
    const string Swim = "swim";
    const string Idle = "idle";
    const string Dead = "dead";
    const float GRAVITY_SWIM_UP = 0.5f;
    const float GRAVITY_SWIM_DOWN = 0;
    const float SinkingFactor = 10;
    const int StrokeSteps = 3;

    /// <summary>It floats on the surface while it waits; otherwise it hangs where it is placed.</summary>
    [Setting] bool m_surfaceStart;
    [Setting] float m_swimAhead = 30;
    /// <summary>
    /// Share of the push that is left at the surface: 30 × 0.5 = 15 by default.
    /// </summary>
    [Setting] float m_swimAheadRatio = 0.5f;
    [Setting] float m_swimUp = 15;
    [Setting] float m_swimUpSurface = 3;
    [Setting] float m_gravityDown = 5;
    [Setting(Required = true)] ConstantForce m_constantForce = null!;
    [Setting(Required = true)] SceneObject m_bubbleTrail = null!;
    [Setting] SoundClip? m_soundStroke;

    bool m_surface;
    Routine? m_iSwimUp;

    public void OnSurfaceTop()
    {
        if (m_stop)
            return;
        m_surface = true;
        // Stopping the routine skips its closing SetSwimDown, so the lift has to be ended by hand
        // or it would last.
        m_iSwimUp?.Stop();
        SetSwimDown();
    }

    public void OnSurfaceDown()
    {
        if (!m_stop)
            m_surface = false;
    }

    protected override void OnStart()
    {
        m_surface = m_surfaceStart;
        After(Wait.Step, Launch);
    }

    protected override void OnFrame()
    {
        // The swim flag is left as it is during a bite, while the attack flag is set.
        if (IsRidden && !m_attack)
            m_animator.SetFlag(Swim, IsMoving);
        ShowRider(IsMoving);
    }

    protected override void OnStep()
    {
        if (!IsRidden || !m_rigidbody.Simulated)
            return;
        if (IsMoveHeld)
            m_rigidbody.AddImpulse(new(m_swimAhead * m_moveDir.Sign * (m_surface ? m_swimAheadRatio : 1), 0));
        SetSwimGravity();
    }

    protected override void OnSeated()
    {
        m_rigidbody.Kind = BodyKind.Dynamic;
        // Ends the lift that Launch gave a floating whale, so from here it sinks between strokes.
        SetSwimDown();
        m_moveY = false;
    }

    protected override void SetBtnEvent(bool state)
    {
        base.SetBtnEvent(state);
        InputController.onJumpHold.Hear(SetBtnJumpHold, state);
    }

    protected override void Face(DirectionX dir)
    {
        base.Face(dir);
        m_bubbleTrail.LocalScale = new(dir.Sign, 1);
    }

    protected override void SetBtnJumpClick()
    {
        // A click during a stroke is ignored, so strokes do not add up or lengthen each other.
        if (m_iSwimUp is not { IsRunning: true })
            m_iSwimUp = StartRoutine(ISwimUp());
    }

    protected override void OnRideEnded()
    {
        // A stroke that is cut short would lift it for good.
        SetSwimDown();
        m_bubbleTrail.SetActive(false);
        ReleaseRider();
        m_animator.SetTrigger(m_dead ? Dead : Idle);
        // A dead whale stays where it is, out of the simulation; a living one fades and is then
        // destroyed.
        if (m_dead)
            m_rigidbody.Simulated = false;
        else
            FadeAway();
    }

    void ReleaseRider()
    {
        // Under water he goes straight into a move pose with no ground beneath him. At the surface
        // he jumps off, and SetReset clears his water state and gives his jumps back.
        if (!m_surface)
        {
            Rider.View.SetPlayerMove(m_moveDir, bottom: false, push: false, car: false);
            return;
        }
        Rider.View.SetPlayerJump(true);
        Rider.SetReset();
    }

    void Launch()
    {
        if (m_surfaceStart)
        {
            // Without a surface start the body keeps the kind it was placed with until OnSeated
            // changes it.
            m_rigidbody.Kind = BodyKind.Dynamic;
            SetSwimUp();
        }
        SetSwimGravity();
    }

    /// <summary>
    /// Holding the button does not lift the whale; it only counts as moving for the animations.
    /// </summary>
    void SetBtnJumpHold(float time) => m_moveY = time > 0;

    IEnumerator<Wait> ISwimUp()
    {
        SoundManager.PlaySound(m_soundStroke);
        GameController.UpdateTargetYCamera(Rider.Position.Y);
        SetSwimUp();
        // The scale is chosen once, before the wait: 15 × 0.5 = 7.5 under water or 3 × 0.5 = 1.5
        // at the surface, held for three steps.
        for (var step = 0; step < StrokeSteps; step++)
            yield return Wait.Step;
        SetSwimDown();
    }

    void SetSwimUp() => m_rigidbody.GravityScale = (m_surface ? m_swimUpSurface : m_swimUp) * GRAVITY_SWIM_UP;

    void SetSwimDown() => m_rigidbody.GravityScale = GRAVITY_SWIM_DOWN;

    /// <summary>
    /// With the default of 5 this is 5 × 10 = 50 times the simulation's gravity, whatever the
    /// gravity scale is.
    /// </summary>
    void SetSwimGravity() => m_constantForce.Force = new(0, Simulation.Gravity.Y * m_gravityDown * SinkingFactor);
}
