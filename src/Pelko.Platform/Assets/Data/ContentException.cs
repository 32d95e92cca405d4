namespace Pelko.Platform.Assets;

/// <summary>Content that is not what was expected. The compiler reports it as an error at its place.</summary>
public sealed class ContentException(SourcePlace place, string message) : Exception(message)
{
    public SourcePlace Place { get; } = place;
}
