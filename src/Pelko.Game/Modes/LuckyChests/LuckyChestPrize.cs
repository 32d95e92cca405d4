namespace Pelko.Game.Modes;

/// <summary>What a lucky chest can hold. The cards come first, numbered as their collections are.</summary>
public enum LuckyChestPrize
{
    Fish = 0,
    Dragon = 1,
    Cyber = 2,
    Coin = 3,
    Heart = 4,
}
