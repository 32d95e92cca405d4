/*
 * Chooses an animation for what the hero does and passes it to SetRig, which skips one that its
 * track already has, so repeated calls do not restart it. Body poses go to track 0, and picking,
 * carrying and throwing to track 1. The moving, jumping and falling poses give way to death.
 */
using PipeDirection = Pelko.Game.Objects.ObjPipe.PipeDirection;

namespace Pelko.Game.Hero;

// Which animation goes with what he does.
public sealed partial class ObjPlayerView
{
    const float HandlingSpeed = 2.5f;

    public void SetPlayerMove(DirectionX dir, bool bottom, bool push, bool car)
    {
        if (m_controller.Stop || m_isDead)
            return;
        // Tested before the direction is applied, so he does not turn while he slides.
        if (m_controller.Slide)
        {
            SetRig(ANIMATION_SLIDE, loop: true);
            return;
        }
        var moves = dir != DirectionX.None;
        if (moves)
            SetPlayerDir(dir);
        // The order decides. At the bottom, standing still or being in a car gives idle even in
        // water; swimming comes next, and pushing must precede plain running. Off the bottom and
        // out of water nothing matches, so the airborne animation stays.
        if (bottom && (car || !moves))
            SetRig(ANIMATION_IDLE, loop: true);
        else if (m_controller.SwimInWater)
            SetRig(ANIMATION_SWIM_SLOW, loop: true);
        else if (bottom && push)
            SetRig(ANIMATION_PUSH_WALK, loop: true);
        else if (bottom)
            SetRig(ModeRunController.IsUnderWay ? ANIMATION_RUN_MODE_RUN : ANIMATION_RUN, loop: true);
    }

    /// <param name="checkSpecial">Leaves an animation of the same family playing.</param>
    public void SetPlayerJump(bool checkSpecial) =>
        SetAirborne(ANIMATION_JUMP_AIR, checkSpecial, Plays(ANIMATION_JUMP_LIST));

    /// <inheritdoc cref="SetPlayerJump"/>
    public void SetPlayerFall(bool checkSpecial) =>
        SetAirborne(ANIMATION_FALL_AIR, checkSpecial, Plays(ANIMATION_FALL_LIST) || Plays(ANIMATION_FLAG_LIST));

    public void SetPlayerFalling()
    {
        // A landing or flag animation is left to play on.
        SetPlayerFall(true);
        if (m_controller.IsWearingFlyCopterHat)
            SpinHat();
    }

    /// <summary>
    /// Up goes with the HORIZONTAL constant, the sideways directions with the VERTICAL one, and
    /// Down borrows the jump. SetRigComplete follows the two pipe animations with their loops.
    /// </summary>
    public void SetPelkoPipe(PipeDirection direction) => SetRig(
        direction switch
        {
            PipeDirection.Up => ANIMATION_PIPE_HORIZONTAL,
            PipeDirection.Down => ANIMATION_JUMP_AIR,
            PipeDirection.Left or PipeDirection.Right => ANIMATION_PIPE_VERTICAL,
            _ => "",
        },
        loop: false);

    public void SetPelkoFlagActive()
    {
        if (!m_controller.Bottom)
            SetRig(ANIMATION_CLIMB_FLAG_JUMP, loop: false);
    }

    public void SetPelkoRide(bool moving) => SetRig(moving ? ANIMATION_RIDE_RUN : ANIMATION_RIDE_IDLE, loop: true);

    public void SetPelkoAttackCarry() => Handle(ANIMATION_PICK_PICK);

    public void SetPelkoAttackThown() => Handle(ANIMATION_PICK_THOWN);

    public void SetPelkoAttackEmty()
    {
        SetRigEmty(ANIMATION_INDEX_ATTACK);
        // The scale belongs to the whole rig, not to one track, so the body would otherwise keep
        // the handling speed.
        SetRigTimeScale(1);
    }

    void Handle(string animation)
    {
        SetRig(animation, loop: false, ANIMATION_INDEX_ATTACK);
        SetRigTimeScale(HandlingSpeed);
    }

    /// <summary>
    /// Follows the picking animation: only when that has completed is his movement unlocked and the
    /// carrying pose looped.
    /// </summary>
    void CarryOn()
    {
        m_controller.SetPlayerControlAllow(true, false);
        m_controller.SetPlayerControlMovement(PlayerControlMovement.UnLock);
        SetRig(ANIMATION_PICK_CARRY, loop: true, ANIMATION_INDEX_ATTACK);
        SetRigTimeScale(1);
    }

    void SetAirborne(string inAir, bool checkSpecial, bool playsAirFamily)
    {
        var swims = m_controller.SwimInWater;
        var playsFamily = swims ? Plays(ANIMATION_SWIM_LIST) : playsAirFamily;
        // For example, while ANIMATION_SWIM_FAST plays, a call with checkSpecial leaves it alone,
        // and one without it switches to ANIMATION_SWIM_SLOW.
        if (!m_isDead && !(checkSpecial && playsFamily))
            SetRig(swims ? ANIMATION_SWIM_SLOW : inAir, loop: true);
    }

    bool Plays(string[] family) => family.Contains(GetRig());
}
