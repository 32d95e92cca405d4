namespace Pelko.Tools.Routes;

/// <param name="Level">The level's path.</param>
/// <param name="Problems">Why the route does not count as won.</param>
/// <param name="Seconds">From the opening of the curtain.</param>
/// <param name="StateHash">Of the game as the route left it.</param>
public sealed record RouteResult(
    string Level, IReadOnlyList<string> Problems, double Seconds = 0, string StateHash = "")
{
    public bool IsWon => Problems.Count == 0;

    public override string ToString() =>
        IsWon ? $"won   {Level} in {Seconds:0.0} s" : string.Join("\n      ", [$"LOST  {Level}", .. Problems]);
}
