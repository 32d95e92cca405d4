/*
 * Prints an outing's options and start, then an indented line per error and, unless null, for
 * Stuck.
 */
namespace Pelko.Tools.Monkeys;

sealed record OutingResult(Outing Outing, string Start, IReadOnlyList<string> Errors, string? Stuck)
{
    public override string ToString()
    {
        string?[] lines = [$"--seed {Outing.Seed} --minutes {Outing.Minutes}: from {Start}", .. Errors, Stuck];
        return string.Join("\n      ", lines.OfType<string>());
    }
}
