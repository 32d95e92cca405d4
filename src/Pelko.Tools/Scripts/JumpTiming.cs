namespace Pelko.Tools.Scripts;

/// <summary>
/// Notes when each jump of a script is pressed, and presses one of them off its time, as a person would. An early
/// press comes some frames before the script's own, while the step before it still plays, and only where the hero
/// was on his footing and in control for those frames, for a press at another time is lost; a late one comes after
/// the hero has gone on as he was, running or standing, for those frames.
/// </summary>
public sealed class JumpTiming
{
    readonly List<JumpPress> m_presses = [];
    HeadlessGame? m_game;
    int m_groundedFrames;
    bool m_isPressedEarly;
    bool m_hasLeftOnEarlyPress;
    bool m_isAside;

    /// <summary>The jump pressed off its time, if any.</summary>
    public OffTime? Shift { get; init; }

    /// <summary>The jumps pressed so far, in order.</summary>
    public IReadOnlyList<JumpPress> Presses => m_presses;

    int Next => m_presses.Count;

    internal void Watch(HeadlessGame game)
    {
        m_game = game;
        game.BeforeFrame += PressEarly;
        game.AfterFrame += () =>
        {
            m_groundedFrames = game.Seen.IsGrounded && game.Seen.HasControl ? m_groundedFrames + 1 : 0;
            // Where the script went another way than to the jump, the hero has jumped on the press and come down: it
            // is spent, and must not stand for some later jump, which would then never be pressed.
            if (!game.Seen.IsGrounded)
                m_hasLeftOnEarlyPress = m_isPressedEarly;
            else if (m_hasLeftOnEarlyPress)
                m_isPressedEarly = m_hasLeftOnEarlyPress = false;
        };
    }

    /// <summary>Plays a step that leaves the main way, for a star or a secret, where a jump may have to be exact.</summary>
    internal void PlayAside(Action step)
    {
        m_isAside = true;
        try
        {
            step();
        }
        finally
        {
            m_isAside = false;
        }
    }

    /// <summary>Whether the jump that comes now was pressed before its step began.</summary>
    internal bool TakeEarlyPress()
    {
        if (!m_isPressedEarly)
            return false;
        m_isPressedEarly = false;
        m_presses.Add(new(Clock.Frame, m_groundedFrames, m_game!.Seen.Position, m_isAside));
        return true;
    }

    /// <summary>How many frames the hero goes on as he was before the jump that comes now is pressed.</summary>
    internal int LateFrames => Shift is { Frames: > 0 } shift && shift.Jump == Next ? shift.Frames : 0;

    internal void Press(HeadlessGame game)
    {
        m_presses.Add(new(Clock.Frame, m_groundedFrames, game.Seen.Position, m_isAside));
        game.Press(Key.Space);
    }

    // At the frame that lies the shift before the plain press, the step under way gives way to the jump.
    void PressEarly()
    {
        if (Shift is not { Frames: < 0 } shift || shift.Jump != Next || m_isPressedEarly
            || Clock.Frame != shift.PlainFrame + shift.Frames)
            return;
        m_isPressedEarly = true;
        m_game!.Press(Key.Space);
        throw new EarlyJumpException();
    }
}

/// <param name="Frame">The frame at whose end the key went down.</param>
/// <param name="GroundedFrames">How long the hero had stood or run on his footing by then, in control of himself.</param>
/// <param name="Position">Where he was.</param>
/// <param name="IsAside">Whether the jump leaves the main way.</param>
public readonly record struct JumpPress(long Frame, int GroundedFrames, Vector2 Position, bool IsAside);

/// <param name="Jump">Which of the script's jumps, counted from zero.</param>
/// <param name="Frames">How much late, or early when below zero.</param>
/// <param name="PlainFrame">The frame of that jump's press when it is pressed on time.</param>
public sealed record OffTime(int Jump, int Frames, long PlainFrame);

/// <summary>Ends the step under way, for the jump that follows it has been pressed early.</summary>
sealed class EarlyJumpException : Exception;
