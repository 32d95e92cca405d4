namespace Pelko.Platform.Drawing;

/// <summary>How text is set. The size is that of an em, in the units of the box; capitals are 0.7 of it.</summary>
public readonly record struct TextStyle(
    float Size, TextAlign Align = TextAlign.Center, bool Wrap = false, TextFit Fit = TextFit.Overflow);
