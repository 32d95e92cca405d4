namespace Pelko.Tools.Routes;

/// <summary>
/// Whether a route still wins when any one of its jumps is pressed a little early or late, as a person presses. Each
/// such press is played in a game of its own, which must go on to the flag without a death; a star that the jump
/// then misses does not count against it. An early press is only tried where the hero stood on his footing long
/// enough to make it, and neither where the route steps aside from the main way. Each press whose game costs the hero a
/// life is one death of the route.
/// </summary>
public sealed class Leeway(Route route, double seconds)
{
    int Frames => HeadlessGame.FramesIn(seconds);

    /// <param name="setup">What each game starts from.</param>
    /// <param name="share">Plays only the jumps whose number leaves this remainder when divided by the shares.</param>
    /// <param name="shares">How many parts the jumps are dealt into.</param>
    public RouteResult Play(GameSetup setup, int share = 0, int shares = 1)
    {
        var plain = new JumpTiming();
        var onTime = route.Play(setup, jumps: plain);
        if (!onTime.IsWon)
            return onTime with { Deaths = 0 };

        var loose = route with { TakesEveryStar = false };
        List<string> problems = [];
        var deaths = 0;
        for (var jump = share; jump < plain.Presses.Count; jump += shares)
        {
            var press = plain.Presses[jump];
            if (press.IsAside)
                continue;
            if (press.GroundedFrames >= Frames)
                Try(jump, press, -Frames);
            Try(jump, press, Frames);
        }
        return onTime with { Problems = problems, Deaths = deaths };

        void Try(int jump, JumpPress press, int frames)
        {
            var offTime = loose.Play(setup, jumps: new() { Shift = new(jump, frames, press.Frame) });
            var when = frames < 0 ? "early" : "late";
            deaths += offTime.Deaths > 0 ? 1 : 0;
            problems.AddRange(offTime.Problems.Select(problem =>
                $"jump {jump + 1} at {Onlooker.Describe(press.Position)} pressed {seconds} s {when}: {problem}"));
        }
    }
}
