namespace Pelko.Game.Core;

/// <summary>The backdrops that a level can stand in.</summary>
public enum AreaGame
{
    Spring = 1,
    Wood,
    Cloud,
    Bay,
    Mine,
    Winter,
    Dunes,
    Library,
    Deep,
    Space,
    Lava,
    Castle,
}
