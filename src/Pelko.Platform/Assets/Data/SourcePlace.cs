namespace Pelko.Platform.Assets;

/// <summary>Where something was written: a path under the content folder and a line, counted from 1.</summary>
public readonly record struct SourcePlace(string? File, int Line = 1)
{
    public override string ToString() => File is null ? "content" : $"{File}:{Line}";
}
