using Pelko.Content.Pipeline;

namespace Pelko.Tools;

/// <summary>The working copy's content as it is now, which may be newer than the last build.</summary>
static class WorkingContent
{
    /// <exception cref="ToolException">The content has errors; the message lists them.</exception>
    public static ContentLibrary Compile() => ContentCompiler.Check().Errors is [_, ..] errors
        ? throw new ToolException(string.Join('\n', errors))
        : AsLastCompiled();

    public static ContentLibrary AsLastCompiled() => ContentLibrary.Open(Repository.PathOf("artifacts/content"));
}
