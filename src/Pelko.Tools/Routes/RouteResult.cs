namespace Pelko.Tools.Routes;

/// <param name="Level">The level's path.</param>
/// <param name="Problems">Why the route does not count as won.</param>
/// <param name="Seconds">From the opening of the curtain.</param>
/// <param name="StateHash">Of the game as the route left it.</param>
/// <param name="Deaths">
/// The lives that the hero lost, beyond those that the route takes from him on purpose; for a <see cref="Leeway"/>, the
/// jumps pressed off time that cost him one.
/// </param>
public sealed record RouteResult(
    string Level, IReadOnlyList<string> Problems, double Seconds = 0, string StateHash = "", int Deaths = 0)
{
    public bool IsWon => Problems.Count == 0;

    public override string ToString() =>
        IsWon ? $"won   {Level} in {Seconds:0.0} s" : string.Join("\n      ", [$"LOST  {Level}", .. Problems]);
}
