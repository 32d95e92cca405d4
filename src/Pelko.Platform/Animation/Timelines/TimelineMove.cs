/*
 * Moves, turns and scales one target from the local pose it had at construction towards the cue's
 * values. Timeline adds a move as a cue fires, calls Show for each time it steps to, and drops the
 * move when Show returns false.
 */
namespace Pelko.Platform.Animation;

/// <summary>A cue's change of pose, under way from where its target stood when the cue fired.</summary>
sealed class TimelineMove(TimelineCue cue, SceneObject target)
{
    readonly Vector2 m_position = target.LocalPosition;
    readonly float m_rotation = target.LocalRotation;
    readonly Vector2 m_scale = target.LocalScale;

    public TimelineCue Cue => cue;

    /// <summary>False once the move is over.</summary>
    public bool Show(double time)
    {
        if (!target.Exists())
            return false;
        // A cue at 2 lasting 4 seconds has a share of 0.25 at time 3. The end is tested first, so
        // once 0 Seconds have come there is no division.
        var share = Wait.HasCome(cue.At + cue.Seconds, time) ? 1 : (float)(time - cue.At) / cue.Seconds;
        var eased = cue.Ease.At(share);
        if (cue.MoveTo is not null || cue.MoveBy is not null || cue.Hop != 0)
        {
            var end = (cue.MoveTo ?? m_position) + (cue.MoveBy ?? default);
            // With neither MoveTo nor MoveBy the end is the start, so Hop alone arcs on the spot.
            // The arc follows the plain share, not the eased one.
            target.LocalPosition = Vector2.Lerp(m_position, end, eased) + Vector2.Up * Easing.Arc(share) * cue.Hop;
        }
        if (cue.TurnTo is { } rotation)
            target.LocalRotation = float.Lerp(m_rotation, rotation, eased);
        if (cue.ScaleTo is { } scale)
            target.LocalScale = Vector2.Lerp(m_scale, scale, eased);
        return share < 1;
    }
}
