namespace Pelko.Platform.Drawing;

/// <summary>All glyphs at one size, in white, each with its pivot on the baseline where the pen stands.</summary>
public sealed class LetteringCut
{
    [Setting] public float TexelsPerEm { get; init; }

    [Setting] public Sprite[] Outlines { get; init; } = [];

    [Setting] public Sprite[] Fills { get; init; } = [];
}
