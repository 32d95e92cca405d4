using Pelko.Content.Pipeline;

namespace Pelko.Tools;

/// <summary>The working copy that this program was built in.</summary>
public static class Repository
{
    public static string PathOf(string relativePath) =>
        Path.GetFullPath(Path.Combine(ContentCompiler.SourceFolder, "..", relativePath));
}
