namespace Pelko.Platform.Drawing;

/// <summary>How high the ground stands at each side of a cell. Whole steps keep slopes exact.</summary>
public readonly record struct TileCell(int Left, int Right)
{
    /// <summary>The steps in a tile's height; it divides by the length of every slope.</summary>
    public const int Steps = 12;

    public static TileCell Full => new(Steps, Steps);

    public bool IsEmpty => this == default;

    public bool IsFull => this == Full;

    public bool IsSlope => Left != Right;

    /// <summary>The climb from left to right, in tiles.</summary>
    public float Rise => (Right - Left) / (float)Steps;

    /// <summary>The height at the left (-1) or right (1) side, in steps.</summary>
    public int Side(int side) => side < 0 ? Left : Right;

    /// <summary>The height in tiles at a share of the way across.</summary>
    public float HeightAt(float share) => Left / (float)Steps + Rise * share;
}
