namespace Pelko.Content.Pipeline;

/// <param name="UnusedComponents">The game's components that no level, screen or catalogue leads to.</param>
public sealed record CompileReport(IReadOnlyList<ContentError> Errors, IReadOnlyList<string> UnusedComponents)
{
    public void WriteTo(TextWriter output)
    {
        foreach (var error in Errors)
            output.WriteLine(error);
        foreach (var component in UnusedComponents)
            output.WriteLine($"unused: {component}");
        output.WriteLine($"{Errors.Count} errors, {UnusedComponents.Count} unused components");
    }
}
