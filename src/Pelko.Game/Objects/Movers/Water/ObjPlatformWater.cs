namespace Pelko.Game.Objects;

/// <summary>Water to swim in, on a trigger tagged <see cref="Tags.WaterSwim"/>.</summary>
public sealed class ObjPlatformWater : Component;
