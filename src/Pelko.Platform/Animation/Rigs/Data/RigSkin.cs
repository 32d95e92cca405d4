namespace Pelko.Platform.Animation;

/// <summary>Only what differs from the bare rig, so that skins can be worn over each other.</summary>
public sealed class RigSkin
{
    [Setting] public string Name { get; init; } = "";

    [Setting] public RigPart[] Parts { get; init; } = [];

    /// <summary>Constant changes to bones, made on top of every animation.</summary>
    [Setting] public RigCurve[] Pose { get; init; } = [];
}
