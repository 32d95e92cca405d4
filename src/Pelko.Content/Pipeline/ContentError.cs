namespace Pelko.Content.Pipeline;

public sealed record ContentError(SourcePlace Place, string Message)
{
    /// <summary>In the form that build tools and editors turn into a link.</summary>
    public string ForBuildLog(string sourceFolder) =>
        $"{Path.GetFullPath(Path.Combine(sourceFolder, Place.File ?? ""))}({Place.Line}): error CONTENT: {Message}";

    public override string ToString() => $"{Place}: {Message}";
}
