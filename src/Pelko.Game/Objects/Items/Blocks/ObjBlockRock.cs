namespace Pelko.Game.Objects;

/// <summary>Shrugs off heads and blasts; only what breaks blocks outright gets through it.</summary>
public sealed class ObjBlockRock : ObjBlock;
