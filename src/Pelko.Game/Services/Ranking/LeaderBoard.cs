namespace Pelko.Game.Services;

/// <summary>What a board is ordered by.</summary>
public enum LeaderBoard
{
    Level,
    Coin,
    Skin,
}
