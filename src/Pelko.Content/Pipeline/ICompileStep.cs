namespace Pelko.Content.Pipeline;

/// <summary>
/// Turns one kind of source into assets. The compiler finds and runs every such class of this assembly.
/// </summary>
public interface ICompileStep
{
    CompileStage Stage => CompileStage.Sources;

    /// <summary>Whether the step also runs for sources that extend compiled content in memory.</summary>
    bool Extends => false;

    void Run(CompileContext context);
}
