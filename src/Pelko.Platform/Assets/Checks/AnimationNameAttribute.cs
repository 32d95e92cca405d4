namespace Pelko.Platform.Assets;

/// <summary>The setting names an animation of a rig.</summary>
public sealed class AnimationNameAttribute(string? rig = null) : RigNameAttribute(rig);
