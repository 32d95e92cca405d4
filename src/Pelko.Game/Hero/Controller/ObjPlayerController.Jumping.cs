/*
 * Turns jump clicks and contact with the ground into forces on his body. A click lifts the ground
 * force, waits a step, then sets m_jumpUp and opens the m_jumpContinue window in which speed is
 * gained. SetBodyPhysicY chooses the body state from footing and speed, then lets SetProgessJump
 * apply gravity, thrust and braking. SetBodyBottomIn and SetBodyBottomOut switch the ground force
 * and the jump count, which also decides whether he hops.
 */
namespace Pelko.Game.Hero;

// Vertical motion: jumps, gravity, and the force that presses him to the ground.
public sealed partial class ObjPlayerController
{
    const int JUMP_COUNT = 1;
    const float FallingSpeed = -1;
    const float HatFlapSpeed = 1;
    const float SwimmingPress = 0.1f;
    const float RidingPress = 0.01f;

    /// <summary>Every step in which he rises.</summary>
    public readonly Signal actionJumping = new();

    /// <summary>Every step in which he falls at some speed.</summary>
    public readonly Signal actionFalling = new();

    [Setting] float m_jumpBonk = 15;

    /// <summary>The hop that he makes when he leaves or meets the ground with his jump unspent.</summary>
    [Setting] float m_jumpFlip = 7;
    [Setting] float m_jumpRatio = 1;

    /// <summary>The steps for which a jump gains speed.</summary>
    [Setting] int m_jumpUpdate = 2;

    /// <summary>How hard a rise is braked once the button is let go.</summary>
    [Setting] float m_downStop = 0.1f;

    /// <summary>How hard the turn of a jump is braked.</summary>
    [Setting] float m_downForce = 0.1f;
    [Setting] float m_gravityNormal = 15;
    [Setting] float m_gravityGroundScale = 100;

    int m_jumpCountRemain = JUMP_COUNT;
    float m_jumpForce = 18;
    float m_gravityScale = 15;
    Vector2 m_gravityDirection = Vector2.Down;
    bool m_gravityUpdate;
    bool m_jumpContinue;
    bool m_jumpUp;
    bool m_jumpKeep;
    Routine? m_iSetJumpContinue;

    public PlayerBodyState BodyState { get; private set; }

    /// <summary>Where the ground pulls him: down, or to the centre of the disc that he stands on.</summary>
    public Vector2 GravityDirection =>
        m_platformCircle.Exists() ? (m_platformCircle.Centre - Position).Normalized : Vector2.Down;

    static float Gravity => -Simulation.Gravity.Y;

    /// <summary>
    /// A squared speed, whose root SetProgessJump uses: with gravity 10 and a ratio of 1 it is 18 *
    /// 10 = 180, or about 13.4 of speed for each step of thrust.
    /// </summary>
    float JumpStrength => m_jumpForce * m_jumpRatio * Gravity;

    public void SetBtnJumpHold(float holdTime)
    {
        if (!m_endFlagActive)
            m_jumpKeep = !m_forceYActive && holdTime > 0;
    }

    public void SetBtnJumpClick()
    {
        if (m_endFlagActive || m_forceYActive)
            return;
        if (m_bodyMode == PlayerBodyMode.Swim)
        {
            // Swimming strokes need no footing and spend no jump.
            StartRoutine(ISetBtnJumpClick());
        }
        else if (Bottom && m_jumpCountRemain != 0)
        {
            // Spent before the routine runs, or SetBodyGround would add the hop to the jump.
            m_jumpCountRemain--;
            StartRoutine(ISetBtnJumpClick());
        }
        if (m_isWearingFlyCopterHat && !SwimInWater)
            m_rigidbody.VelocityY = HatFlapSpeed;
        EndSlide();
    }

    /// <summary>The bounce off something that he has stomped.</summary>
    public void SetPlayerJumpBonk() => m_rigidbody.VelocityY = m_jumpBonk;

    IEnumerator<Wait> ISetBtnJumpClick()
    {
        // The ground force goes a step before the thrust comes, so that it does not hold him down.
        SetBodyGround(false);
        yield return Wait.Step;
        SetEventClick();
        if (SwimInWater)
            m_view.SwimJumpEffect();
        else
            m_view.SetJumpEffect();
        SetBodyBottomOut();
    }

    void SetEventClick()
    {
        m_jumpUp = true;
        RestartRoutine(ref m_iSetJumpContinue, ISetJumpContinue());
    }

    IEnumerator<Wait> ISetJumpContinue()
    {
        m_jumpContinue = true;
        for (var step = 0; step < m_jumpUpdate; step++)
            yield return Wait.Step;
        m_jumpContinue = false;
    }

    void SetBodyBottomIn()
    {
        SetBodyGround(true);
        GameController.UpdateTargetYCamera(Position.Y);
        if (m_rigidbody.VelocityY < FallingSpeed)
            m_view.SetGroundEffect();
        // Zero in water, so that leaving the bottom gives no hop.
        m_jumpCountRemain = SwimInWater ? 0 : JUMP_COUNT;
    }

    void SetBodyBottomOut()
    {
        // Comes before the resets below, because it reads the disc and the unspent jump: walking
        // off an edge with a count of 1 makes him hop.
        SetBodyGround(false);
        m_platformCircle = null;
        m_jumpCountRemain = 0;
        m_moveSurface = false;
    }

    void SetBodyGround(bool ground)
    {
        PressToGround(ground, riding: OnDisc || OnCar);
        if (m_jumpCountRemain >= 1 && !m_isX4Size && !m_isX2Size && !OnDisc)
            m_rigidbody.VelocityY = m_jumpFlip;
        StartRoutine(ISetBodyGravityUpdate());
    }

    IEnumerator<Wait> ISetBodyGravityUpdate()
    {
        m_gravityUpdate = false;
        yield return Wait.Step;
        yield return Wait.Step;
        m_gravityUpdate = true;
    }

    void PressToGround(bool ground, bool riding)
    {
        var share = SwimInWater ? SwimmingPress : riding ? RidingPress : 1;
        // With gravity 10 and a scale of 100 the force is 1000 on plain ground, 100 in water and
        // 10 on a disc or car. Water wins over riding.
        m_constantForce.Force = ground ? GravityDirection * (m_gravityGroundScale * Gravity * share) : Vector2.Zero;
    }

    void SetBodyPhysicY()
    {
        var speed = m_rigidbody.VelocityY;
        if (Bottom)
        {
            BodyState = PlayerBodyState.Ground;
            EndSidewaysPush();
            SinkWithFooting();
        }
        else if (m_forceContinue || speed > 0)
        {
            BodyState = PlayerBodyState.AirUp;
            m_view.SetPlayerJump(true);
            actionJumping.Raise();
        }
        else if (speed < 0 || (m_top && !m_topPlatform))
        {
            Fall(speed);
        }
        SetProgessJump();
    }

    // A lift that turns downwards would leave him in the air for a few steps, and travel on without him.
    void SinkWithFooting()
    {
        var speed = m_rigidbody.VelocityY;
        var deck = (m_bottomLeft ?? m_bottomRight)?.GetInParents<Body>();
        // A speed of m_jumpFlip or more is a hop or jump, which the deck must not cancel.
        if (deck is null || m_forceYActive || speed >= m_jumpFlip)
            return;
        // The speed the deck needs to reach its destination in one step: 0.04 down in 0.02 seconds
        // is -2. He takes it at speed 0, but keeps a faster fall of -3.
        var deckSpeed = (deck.Destination.Y - deck.Position.Y) / Clock.StepLength;
        if (deckSpeed < 0 && deckSpeed < speed)
            m_rigidbody.VelocityY = deckSpeed;
    }

    void Fall(float speed)
    {
        BodyState = PlayerBodyState.AirDown;
        if (speed < FallingSpeed)
        {
            m_view.SetPlayerFalling();
            actionFalling.Raise();
        }
        else
        {
            m_view.SetPlayerFall(true);
        }
        EndSidewaysPush();
    }

    void SetProgessJump()
    {
        // Gravity rests while the jump gains speed, so it does not eat into the thrust.
        if (!m_jumpContinue)
            m_rigidbody.AddForce(m_gravityDirection * (m_gravityScale * Gravity));
        if (!m_jumpUp)
            return;
        if (m_jumpContinue)
            m_rigidbody.AddImpulse(Vector2.Up * (m_rigidbody.Mass * MathF.Sqrt(JumpStrength)));

        var speed = m_rigidbody.VelocityY;
        // The first step with a negative speed clears the flag, so m_downForce brakes that one
        // step and later steps return above.
        m_jumpUp = speed >= 0;
        var braking = !m_jumpUp ? m_downForce : m_jumpKeep ? 0 : m_downStop;
        // The force opposes his motion, since a negative speed turns it upwards. At strength 180
        // and braking 0.1 the root is about 4.2, so rising at 5 with the button released slows him
        // by about 21 a second; a held button gives 0.
        m_rigidbody.AddForce(Vector2.Down * (m_rigidbody.Mass * MathF.Sqrt(braking * JumpStrength) * speed));
    }

    void RestoreGravity()
    {
        m_gravityScale = m_gravityNormal;
        // SetProgessJump uses this stored direction, which does not follow the disc by itself.
        m_gravityDirection = GravityDirection;
    }
}
