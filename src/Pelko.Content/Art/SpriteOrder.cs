namespace Pelko.Content.Art;

/// <summary>Asks that a top-level group of an SVG file become the sprite of a key.</summary>
public sealed record SpriteOrder(string Key, SourceFile File, string GroupId)
{
    /// <summary>A point of the sheet, y down, in place of the group's own pivot.</summary>
    public Vector2? Pivot { get; init; }

    /// <summary>Paints to replace: each side is a colour, "#rrggbb", or the id of a gradient.</summary>
    public IReadOnlyDictionary<string, string>? Recolor { get; init; }

    /// <summary>Repaints the whole picture by brightness with these colours, from dark to light.</summary>
    public IReadOnlyList<Color>? Ramp { get; init; }

    /// <summary>Texels to a pixel of the drawing, in place of what the file says.</summary>
    public float? Resolution { get; init; }

    /// <summary>Sprites of one atlas share pages. By default it is the file's folder.</summary>
    public string Atlas { get; init; } = File.Path[..Math.Max(0, File.Path.LastIndexOf('/'))];

    /// <summary>All that decides the sprite, apart from the file's text.</summary>
    internal string Fingerprint =>
        $"{Key}|{GroupId}|{Pivot}|{Resolution}|{string.Join(',', Ramp ?? [])}|"
        + string.Join(',', Recolor?.Select(swap => swap.ToString()).Order(StringComparer.Ordinal).ToArray() ?? []);
}
