namespace Pelko.Platform.Assets;

/// <summary>The setting names a skin of a rig.</summary>
public sealed class SkinNameAttribute(string? rig = null) : RigNameAttribute(rig);
