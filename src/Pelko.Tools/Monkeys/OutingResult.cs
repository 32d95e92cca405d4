namespace Pelko.Tools.Monkeys;

sealed record OutingResult(Outing Outing, string Start, IReadOnlyList<string> Errors, string? Stuck)
{
    public override string ToString() => string.Join("\n      ",
        Errors.Prepend($"--seed {Outing.Seed} --minutes {Outing.Minutes}: from {Start}").Append(Stuck).OfType<string>());
}
