namespace Pelko.Platform.Animation;

/// <summary>How one number of a pose changes over an animation.</summary>
public sealed class RigCurve
{
    /// <summary>A bone's number; the slots are numbered on after the bones.</summary>
    [Setting] public int Node { get; init; }

    [Setting] public RigChannel Channel { get; init; }

    /// <summary>In the notation of <see cref="KeyList"/>.</summary>
    [Setting] public string Keys { get; init; } = "0";

    Curve? m_curve;

    internal float At(float share) => (m_curve ??= Curve.Of(Keys)).At(share);
}
