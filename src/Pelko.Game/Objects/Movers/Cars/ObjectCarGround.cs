namespace Pelko.Game.Objects;

/// <summary>A car that the hero drives by walking in its cab.</summary>
public sealed class ObjectCarGround : Component;
