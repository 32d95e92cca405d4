namespace Pelko.Game.Modes;

/// <summary>The kinds of character on a draw-a-path board.</summary>
public enum FLDPlayerType
{
    Boy,
    Girl,
}
