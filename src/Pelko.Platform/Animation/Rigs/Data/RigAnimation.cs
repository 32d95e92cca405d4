namespace Pelko.Platform.Animation;

public sealed class RigAnimation
{
    [Setting] public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    [Setting] public float Length { get; init; }

    [Setting] public RigCurve[] Curves { get; init; } = [];

    /// <summary>In the order of their times.</summary>
    [Setting] public RigEvent[] Events { get; init; } = [];
}
