namespace Pelko.Platform.Drawing;

/// <summary>What becomes of text that is too large for its box.</summary>
public enum TextFit
{
    Overflow,
    Shrink,

    /// <summary>What does not fit gives way to three dots.</summary>
    Cut,
}
