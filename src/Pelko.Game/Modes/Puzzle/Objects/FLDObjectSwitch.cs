namespace Pelko.Game.Modes;

/// <summary>A lever on a board.</summary>
public sealed class FLDObjectSwitch : FLDKeySource;
