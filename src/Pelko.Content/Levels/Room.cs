namespace Pelko.Content.Levels;

/// <summary>Sections that the hero can cross without a pipe or a door; the camera keeps within them.</summary>
sealed class Room(int headroom)
{
    const float WallThickness = 2;

    /// <summary>How far the walls reach beyond the view, so that no spring throws the hero over.</summary>
    const float WallReach = 100;

    /// <summary>Deep enough that the hero has fallen out of sight.</summary>
    const float StripDepth = 2.5f;

    const float StripThickness = 8;

    public List<Section> Sections { get; } = [];

    public int Left => Sections[0].Left;

    public int Right => Sections[^1].Right;

    public int Bottom => Sections.Min(section => section.Raise);

    public int Top => Sections.Max(section => section.Top + (section.IsRoofed ? 0 : headroom));

    public IEnumerable<DataNode> Limits() =>
    [
        Box("end-wall", new(new(Left - WallThickness, Bottom - WallReach), new(Left, Top + WallReach))),
        Box("end-wall", new(new(Right, Bottom - WallReach), new(Right + WallThickness, Top + WallReach))),
        Box("deadly-strip", new(new(Left, Bottom - StripDepth - StripThickness), new(Right, Bottom - StripDepth))),
        new()
        {
            ["inherits"] = "camera-bounds",
            [nameof(CameraConfiner)] = new() { ["area"] = new Bounds(new(Left, Bottom), new(Right, Top)) },
        },
    ];

    static DataNode Box(string template, Bounds box) => new()
    {
        ["inherits"] = template,
        ["at"] = box.Center,
        [nameof(BoxCollider)] = new() { ["size"] = box.Size },
    };
}
