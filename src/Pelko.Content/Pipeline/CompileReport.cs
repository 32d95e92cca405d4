namespace Pelko.Content.Pipeline;

/// <param name="UnusedComponents">The game's components that no level, screen or catalogue leads to.</param>
public sealed record CompileReport(IReadOnlyList<ContentError> Errors, IReadOnlyList<string> UnusedComponents)
{
    /// <summary>Where levels break the rules of their design, when those were asked for. The content still builds.</summary>
    public IReadOnlyList<ContentError> DesignFaults { get; init; } = [];

    public void WriteTo(TextWriter output)
    {
        foreach (var error in Errors)
            output.WriteLine(error);
        foreach (var fault in DesignFaults)
            output.WriteLine(fault);
        foreach (var component in UnusedComponents)
            output.WriteLine($"unused: {component}");
        output.WriteLine($"{Errors.Count + DesignFaults.Count} errors ({DesignFaults.Count} of level design), "
            + $"{UnusedComponents.Count} unused components");
    }
}
