namespace Pelko.Content.Pipeline;

/// <param name="Path">Under the content folder, with forward slashes: "art/meadow/tiles.svg".</param>
public sealed record SourceFile(string Path, string Text)
{
    /// <summary>Without folder and extension.</summary>
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public SourcePlace Line(int line) => new(Path, line);

    /// <exception cref="ContentException">The file is not well-formed.</exception>
    public DataNode ReadYaml() => YamlReader.Read(this);
}
