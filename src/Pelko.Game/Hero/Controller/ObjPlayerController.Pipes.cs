/*
 * Takes him from the pipe mouth where he stands to the one it leads to. SetPipeTeleportFound notes
 * both mouths beforehand; SetPipeActive then locks his body, SetPipeIn slips the drawing in,
 * IPipeTeleport moves the body between two scene transitions, and SetPipeOut slips the drawing out
 * again. A downward exit ends in IDropOutOfPipe, the others in SetPipeOutDone. Both hand control
 * back through LeavePipe before EndPipeTravel clears m_pipeTeleport, the flag that guards the
 * whole journey.
 */
using PipeDirection = Pelko.Game.Objects.ObjPipe.PipeDirection;

namespace Pelko.Game.Hero;

// Travel by pipe. His body waits at the mouth while only his drawing slips in or out, behind the pipe's mask.
public sealed partial class ObjPlayerController
{
    /// <summary>
    /// Added to his extent so that the drawing ends deeper than its own size: sideways 1.52567 +
    /// 0.8 = 2.32567, upright 1.9 + 0.4 = 2.3. A downward mouth adds nothing.
    /// </summary>
    const float RIG_IN_PIPE_OFFSET_X = 0.8f;
    const float RIG_IN_PIPE_OFFSET_Y = 0.4f;
    const float PIPE_DELAY = 0.35f;
    const float SilentPipeSeconds = 1;
    const float PipeCurtainSeconds = 1;
    const float PipeDropLead = 0.1f;
    const float PipeDropSpeed = 2.5f;
    const float PipeDropSeconds = 0.2f;
    const float PipeMaskLingerSeconds = 1;

    /// <summary>Going in and coming out each take as long as their sound.</summary>
    [Setting] SoundClip? m_soundPipeIn;
    [Setting] SoundClip? m_soundPipeOut;

    /// <summary>The mouth at which he stands, and the one that it leads to.</summary>
    SceneObject? m_pipeTeleportStart;
    SceneObject? m_pipeTeleportTo;
    /// <summary>
    /// True from SetPipeReady to EndPipeTravel. Meanwhile new mouths, a second start and death are
    /// refused.
    /// </summary>
    bool m_pipeTeleport;

    /// <summary>The extent of his drawing.</summary>
    public static Vector2 RigLen => new(1.52567f, 1.9f);

    public void SetPipeTeleportFound(SceneObject from, SceneObject to, bool arrow)
    {
        if (!m_pipeTeleport)
            (m_pipeTeleportStart, m_pipeTeleportTo) = (from, to);
    }

    /// <summary>
    /// Clears the pair even in mid-journey, which goes on regardless, since it carries its own two
    /// PipeMouth objects.
    /// </summary>
    public void SetPipeTeleportLeave() => (m_pipeTeleportStart, m_pipeTeleportTo) = (null, null);

    public void SetPipeActive()
    {
        var (from, to) = (m_pipeTeleportStart, m_pipeTeleportTo);
        if (!from.Exists() || !to.Exists() || m_pipeTeleport)
            return;
        // With a pet he needs no ground under him: the pet is ended and the journey starts.
        // Without one he has to be standing on something.
        if (Pet.Exists())
            Pet.SetEnd();
        else if (!Bottom)
            return;
        SetPipeReady();
        SetPipeIn(new(from), new(to));
    }

    void SetPipeReady()
    {
        m_playerAction = true;
        m_rigidbody.Freeze = BODY_FREEZE_ALL;
        m_pipeTeleport = true;
        SetBtnMove(DirectionX.None);
        WithdrawControl(PlayerControlMovement.KinematicNotRevert);
        GameController.SetPipeLeave();
        SetWaterSwim(null);
        m_ISetJumpOnWater?.Stop();
    }

    void SetPipeIn(PipeMouth entry, PipeMouth exit)
    {
        SoundManager.PlaySound(m_soundPipeIn);
        GameController.DisablePausedBtn(false);
        // Both masks go up now, so the exit's is already in place when the drawing is put behind
        // it. They hang under his own parent until HideMask returns them to their pipes.
        entry.ShowMask(Owner.Parent);
        exit.ShowMask(Owner.Parent);
        m_view.SetPelkoPipe(entry.Dir);
        ShowWornHat(false);
        Position = entry.Stand;
        if (entry.Outwards != DirectionX.None)
            Face(entry.Outwards.Opposite);
        // The body is already at its stand, so only the drawing's local position moves. The
        // transition waits for the tween to complete, and the teleport is started from the
        // transition's callback.
        SlipDrawing(entry.Inside, m_soundPipeIn).OnComplete(
            () => MainController.DoSceneTrasition(false, () => StartRoutine(IPipeTeleport(entry, exit))));
    }

    IEnumerator<Wait> IPipeTeleport(PipeMouth entry, PipeMouth exit)
    {
        Position = exit.Stand;
        // The drawing's offset is relative to the body and still fits the entry. It has to be
        // replaced, as the exit may point another way.
        m_view.Renderer.LocalPosition = exit.Inside;
        m_view.SetPelkoPipe(exit.Dir);
        yield return Wait.RealSeconds(PipeCurtainSeconds);
        MainController.DoSceneTrasition(true, () => SetPipeOut(entry, exit));
    }

    void SetPipeOut(PipeMouth entry, PipeMouth exit)
    {
        SoundManager.PlaySound(m_soundPipeOut);
        entry.HideMask();
        SetMoveRelease();
        m_view.SetPelkoPipe(exit.Dir);
        if (exit.Outwards != DirectionX.None)
            Face(exit.Outwards);
        // Zero puts the drawing back on the body, which has stood at the exit since the teleport.
        var slip = SlipDrawing(Vector2.Zero, m_soundPipeOut);
        if (exit.Dir == PipeDirection.Down)
            StartRoutine(IDropOutOfPipe(exit));
        else
            slip.OnComplete(() => SetPipeOutDone(exit));
    }

    void SetPipeOutDone(PipeMouth exit)
    {
        LeavePipe(ground: true);
        exit.HideMask();
        if (Bottom && !SwimInWater)
            m_jumpCountRemain = JUMP_COUNT;
        EndPipeTravel();
    }

    IEnumerator<Wait> IDropOutOfPipe(PipeMouth exit)
    {
        // Timed apart from the tween, which also has PIPE_DELAY. With no sound he drops after 1 -
        // 0.1 = 0.9 s, while the drawing arrives at 0.35 + 1 = 1.35 s; the mask therefore lingers
        // until 0.9 + 0.2 + 1 = 2.1 s.
        yield return Wait.Seconds(PipeSeconds(m_soundPipeOut) - PipeDropLead);
        LeavePipe(ground: false);
        // Has to follow LeavePipe, which zeroes the velocity and unfreezes the body.
        m_rigidbody.Velocity = Vector2.Down * PipeDropSpeed;
        yield return Wait.Seconds(PipeDropSeconds);
        EndPipeTravel();
        yield return Wait.Seconds(PipeMaskLingerSeconds);
        exit.HideMask();
    }

    void LeavePipe(bool ground)
    {
        m_playerAction = false;
        m_rigidbody.Velocity = Vector2.Zero;
        m_rigidbody.Freeze = BODY_UNLOCK;
        SetBodyGround(ground);
        ReturnControl();
        ShowWornHat(true);
    }

    void EndPipeTravel()
    {
        // Cleared first, because SetPlayerDeadHurt returns at once while it is set.
        // SetPlayerDeadTime then also resets m_timeRanOutInPipe, as it copies this flag. Callers
        // run LeavePipe earlier, so that its ReturnControl cannot undo the control that death
        // withdraws.
        m_pipeTeleport = false;
        if (m_timeRanOutInPipe)
            SetPlayerDeadTime();
    }

    void ShowWornHat(bool visible)
    {
        // If the hat's time runs out inside the pipe, the flag is already false and the hat is not
        // shown again on the way out.
        if (m_isWearingFlyCopterHat)
            m_view.SetPelkoCopterHatVisible(visible);
    }

    Tween SlipDrawing(Vector2 to, SoundClip? sound) =>
        m_view.Renderer.TweenLocalPosition(to, PipeSeconds(sound)).Linear().Delayed(PIPE_DELAY);

    static float PipeSeconds(SoundClip? sound) => sound?.Length ?? SilentPipeSeconds;

    /// <summary>One end of a journey, by the point of its mouth.</summary>
    sealed class PipeMouth(SceneObject point)
    {
        readonly ObjPipe m_pipe = point.GetInParents<ObjPipe>()!;

        /// <summary>A pipe that is turned freely is left like an upright one.</summary>
        public PipeDirection Dir => m_pipe.Dir == PipeDirection.Free ? PipeDirection.Up : m_pipe.Dir;

        /// <summary>
        /// None for upright and downward mouths, which leaves his facing as it was.
        /// </summary>
        public DirectionX Outwards => Dir switch
        {
            PipeDirection.Left => DirectionX.Left,
            PipeDirection.Right => DirectionX.Right,
            _ => DirectionX.None,
        };

        /// <summary>Where his feet are when he is just outside.</summary>
        public Vector2 Stand => point.Position + Dir switch
        {
            PipeDirection.Up => Vector2.Zero,
            PipeDirection.Down => Vector2.Down * RigLen.Y,
            _ => new Vector2(Outwards.Sign, -1) * RigLen / 2,
        };

        /// <summary>From there to where his drawing is out of sight.</summary>
        public Vector2 Inside => Dir switch
        {
            PipeDirection.Up => Vector2.Down * (RigLen.Y + RIG_IN_PIPE_OFFSET_Y),
            PipeDirection.Down => Vector2.Up * RigLen.Y,
            _ => new Vector2(-Outwards.Sign * (RigLen.X + RIG_IN_PIPE_OFFSET_X), 0),
        };

        public void ShowMask(SceneObject? parent)
        {
            m_pipe.Mask.SetParent(parent);
            m_pipe.Mask.SetActive(true);
        }

        public void HideMask()
        {
            m_pipe.Mask.SetParent(m_pipe.Owner);
            m_pipe.Mask.SetActive(false);
        }
    }
}
