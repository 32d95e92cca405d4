/*
 * Steers the leap with two stages that advance side by side: m_move decides how the boss travels,
 * m_jump tells rising from falling and landed. ISetBossAction01 waits and starts the walk, then
 * OnStep calls SetAction01Move and SetAction01Jump on each step of this attack. The end of the
 * crouch animation, handled in SetRigComplete, gives the upward push. After a landing IRest either
 * repeats the routine or goes on to the stun.
 */
namespace Pelko.Game.Bosses;

// The first attack: it walks at the hero and leaps.
public sealed partial class ObjBossRock
{
    enum MoveStage
    {
        /// <summary>Standing, and turning to the hero.</summary>
        None,
        Move,
        JumpReady,
        JumpActive,
        Land,
    }

    enum JumpStage
    {
        None,
        Jump,
        Fall,
        Land,
    }

    const string WalkAnimation = "walk";
    const string CrouchAnimation = "jump_1";
    const string TakeOffAnimation = "jump_2";
    const string FlightAnimation = "jump_3";
    const string LandingAnimation = "jump_4";
    const string RecoveryAnimation = "jump_5";

    /// <summary>The pace of the animations from the walk to the landing.</summary>
    const float LeapTimeScale = 5;
    const float ProbeLength = 0.1f;

    [Setting] float m_delayMove = 1;
    [Setting] float m_moveGround = 10;
    [Setting] float m_moveJump = 10;
    [Setting] float m_jumpForce = 25;

    /// <summary>How near to the hero it walks before it leaps.</summary>
    [Setting] float m_disntanceCheck = 2.5f;
    [Setting] int m_jumpCount = 2;

    /// <summary>A hidden wave, where each shock wave starts.</summary>
    [Setting(Required = true)] ObjDustEnergy m_dustEnergy = null!;

    MoveStage m_move;
    JumpStage m_jump;
    int m_jumpCountRemain;

    IEnumerator<Wait> ISetBossAction01(bool jumpCountRemainReset)
    {
        Body = BodyStageType.Strong;
        // Only a new cycle refills the count; the repeats from IRest pass false so that it can run
        // down.
        if (jumpCountRemainReset)
            m_jumpCountRemain = m_jumpCount;
        m_move = MoveStage.None;
        SetRigTimeScale(1);
        yield return Wait.Seconds(m_delayMove);
        // Stays raised through the leap until IRest, or death, sets it back to 1.
        SetRigTimeScale(LeapTimeScale);
        SetRig(WalkAnimation, loop: true);
        m_move = MoveStage.Move;
    }

    void SetAction01Move()
    {
        var toHero = m_playerController.Position.X - Position.X;
        switch (m_move)
        {
            // The boss turns to the hero only in this stage, so a walk or leap keeps its course if
            // he changes sides. A difference of 0 has no side, and the old facing stays.
            case MoveStage.None when toHero != 0:
                SetRendererDirChange(DirectionX.Of(toHero));
                break;
            case MoveStage.Move when Math.Abs(toHero) <= m_disntanceCheck:
                (m_move, m_jump) = (MoveStage.JumpReady, JumpStage.Jump);
                SetRig(CrouchAnimation);
                break;
            // With ground ahead no speed is set, so it is not driven into a wall.
            case MoveStage.Move or MoveStage.JumpActive when !GetCheckAhead():
                m_rigidbody.VelocityX = (m_move == MoveStage.Move ? m_moveGround : m_moveJump) * m_dir.Sign;
                break;
            case MoveStage.JumpReady or MoveStage.Land:
                // Repeated on each step, so it stands still through the crouch and after the
                // landing.
                m_rigidbody.Velocity = Vector2.Zero;
                break;
        }
    }

    void SetAction01Jump()
    {
        switch (m_jump)
        {
            // This stage already holds during the crouch; the ground below keeps that from
            // counting as a fall. The speed test does the same for the rise.
            case JumpStage.Jump when !GetCheckBottom() && m_rigidbody.VelocityY <= 0:
                m_jump = JumpStage.Fall;
                break;
            case JumpStage.Fall when GetCheckBottom():
                (m_move, m_jump) = (MoveStage.Land, JumpStage.Land);
                SetRig(LandingAnimation);
                break;
            case JumpStage.Land:
                m_jump = JumpStage.None;
                // With 2 jumps, the first landing leaves 1 and leads to another leap, the second
                // leaves 0 and leads to the stun. The call to ISetBossAction01 only creates the
                // iterator; its body runs once IRest waits for it.
                StartRoutine(IRest(--m_jumpCountRemain, ISetBossAction01(false)));
                break;
        }
    }

    /// <summary>
    /// Starts a copy, because a wave accepts only one SetStart; the hidden one stays ready for the
    /// next leap.
    /// </summary>
    void SetDustEnergy(DirectionX dir) =>
        m_dustEnergy.Owner.ShowCopyAt(m_dustEnergy.Position, Owner.Parent).Get<ObjDustEnergy>()!.SetStart(dir);

    bool GetCheckAhead() => m_dir != DirectionX.None && IsGroundBeyond(Vector2.Right * m_dir.Sign);

    bool GetCheckBottom() => IsGroundBeyond(Vector2.Down);

    bool IsGroundBeyond(Vector2 side)
    {
        // The edge radius is added so that the ray starts at the rounded collider's outer face. It
        // leaves from the middle of that side: with a centre of (0, 0) and extents of (1, 1.5),
        // Down probes from (0, -1.5) to (0, -1.6).
        var bounds = m_collider.Bounds.Grown(m_collider.EdgeRadius);
        return Probe.Ray(bounds.Center + side * bounds.Extents, side, ProbeLength, m_layerGround) is not null;
    }
}
