namespace Pelko.Platform.Drawing;

/// <summary>What a batch does with the stencil buffer.</summary>
public enum Stencil
{
    Ignore,

    /// <summary>Draws no colour; stores the batch's value wherever the picture is at least half opaque.</summary>
    Write,

    /// <summary>Draws only where the batch's value is stored.</summary>
    Inside,

    Outside,
}
