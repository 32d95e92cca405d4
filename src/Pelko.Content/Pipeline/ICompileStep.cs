namespace Pelko.Content.Pipeline;

/// <summary>Turns one kind of source into assets. The compiler finds and runs every such class of this assembly.</summary>
public interface ICompileStep
{
    CompileStage Stage => CompileStage.Sources;

    void Run(CompileContext context);
}
