namespace Pelko.Game.Core;

/// <summary>What a pick-up or an offer grants. The saved booster stock is in this order.</summary>
public enum ItemType
{
    None,
    Coin,
    Mushroom,
    Flower,
    Star,
    BigSize,
    Flycopter,
    GoldPotion,
    Heart,
    Magnet,
}
