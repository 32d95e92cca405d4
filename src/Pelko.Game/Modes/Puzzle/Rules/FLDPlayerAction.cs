namespace Pelko.Game.Modes;

/// <summary>What a board's character is told by name.</summary>
public static class FLDPlayerAction
{
    public const string PLAYER_ACCIDENT = "OnAccident";
}
