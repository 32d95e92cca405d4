namespace Pelko.Tools.Scripts;

/// <summary>
/// Moves made of key presses alone, corrected each frame by what is on the screen. They aim at a place and not at a
/// time, so a route survives small changes to the game. Each ends early when control is taken away.
/// </summary>
static class Moves
{
    const double LimitSeconds = 30;
    const double TakeOffSeconds = 0.5;
    const int HopFrames = 3;
    const int StrokeFrames = 8;

    // Over half a frame's stride, so that the hero cannot step across it.
    const float NearInStrides = 0.686f;
    const float NearInFlight = 0.4f;

    public static void Walk(HeadlessGame game, Func<Vector2> target)
    {
        AwaitControl(game);
        var side = Math.Sign(Gap(game, target));
        Head(game, target, () => Gap(game, target) * side <= Near(game), "reaching the place");
    }

    public static void Jump(HeadlessGame game, Func<Vector2> target) => Leap(game, target, int.MaxValue);

    public static void Hop(HeadlessGame game, Func<Vector2> target) => Leap(game, target, HopFrames);

    /// <summary>Guides a flight that has begun, until the hero lands, dives or bounces off something.</summary>
    public static void Steer(HeadlessGame game, Func<Vector2> target) => Land(game, target, int.MaxValue);

    public static void Swim(HeadlessGame game, Func<Vector2> target)
    {
        var frame = 0;
        Rise(game, target, () => frame++ % StrokeFrames < StrokeFrames / 2);
    }

    public static void Fly(HeadlessGame game, Func<Vector2> target) => Rise(game, target, () => true);

    static void Leap(HeadlessGame game, Func<Vector2> target, int heldFrames)
    {
        AwaitControl(game);
        var seen = game.Seen;
        if (!game.Jumps.TakeEarlyPress())
        {
            var isRunning = game.SteeredSide != 0;
            Head(game, () => seen.Position, () => seen.IsGrounded || seen.IsSwimming, "finding a footing");
            GoOn(game, isRunning ? Math.Sign(Gap(game, target)) : 0, game.Jumps.LateFrames);
            game.Jumps.Press(game);
        }
        Head(game, target, () => !seen.IsGrounded, "leaving the ground", TakeOffSeconds);
        Land(game, target, heldFrames);
    }

    static void Land(HeadlessGame game, Func<Vector2> target, int heldFrames)
    {
        var seen = game.Seen;
        var hasFallen = false;
        Head(game, target, HasEnded, "landing");
        game.Release(Key.Space);

        bool HasEnded()
        {
            hasFallen |= seen.IsFalling;
            if (hasFallen || --heldFrames <= 0)
                game.Release(Key.Space);
            return seen.IsGrounded || (hasFallen && (seen.IsRising || seen.IsSwimming));
        }
    }

    static void Rise(HeadlessGame game, Func<Vector2> target, Func<bool> isStroke)
    {
        AwaitControl(game);
        Head(game, target, HasArrived, "reaching the place");
        game.Release(Key.Space);

        bool HasArrived()
        {
            var gap = target() - game.Seen.Position;
            if (isStroke() && gap.Y > 0)
                game.Press(Key.Space);
            else
                game.Release(Key.Space);
            return gap.Length() <= NearInFlight;
        }
    }

    // Running on towards where he will jump, or standing, as he did before his footing was found.
    static void GoOn(HeadlessGame game, int side, int frames)
    {
        game.Steer(side switch { < 0 => Key.Left, > 0 => Key.Right, _ => Key.None });
        game.RunFrames(frames);
        game.Steer(Key.None);
    }

    static void AwaitControl(HeadlessGame game) =>
        game.RunUntil(() => game.Seen.HasControl, LimitSeconds, "having control");

    static void Head(
        HeadlessGame game, Func<Vector2> target, Func<bool> isDone, string what, double seconds = LimitSeconds)
    {
        try
        {
            game.RunUntil(SteerOn, seconds, what);
        }
        finally
        {
            game.Steer(Key.None);
        }

        bool SteerOn()
        {
            var gap = Gap(game, target);
            game.Steer(Math.Abs(gap) <= Near(game) ? Key.None : gap > 0 ? Key.Right : Key.Left);
            return !game.Seen.HasControl || isDone();
        }
    }

    // A key acts one frame late, so the gap is the one that will be left by then.
    static float Gap(HeadlessGame game, Func<Vector2> target) =>
        target().X - game.Seen.Position.X - game.SteeredSide * Stride(game);

    static float Stride(HeadlessGame game) => game.Seen.Pace * Clock.StepLength;

    static float Near(HeadlessGame game) => NearInStrides * Stride(game);
}
