namespace Pelko.Game.Objects;

/// <summary>A solid that travels along a path. The hero follows the slope of its surface.</summary>
public class ObjPathMove : Component;
