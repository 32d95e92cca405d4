namespace Pelko.Game.Modes;

/// <summary>A plate in a board's lawn.</summary>
public sealed class FLDObjectPress : FLDKeySource;
