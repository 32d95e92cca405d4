/*
 * Holds one picture for each of nine items and shows the one asked for. Every call sets all nine,
 * so the picture shown before goes off without being remembered, and an item that has none here
 * leaves the display empty. A new item therefore needs both a field and a line in SetShow.
 */
namespace Pelko.Game.Meta;

/// <summary>The large picture of an item.</summary>
public sealed class UIStorePelkoItemReview : Component
{
    [Setting(Required = true)] SceneObject m_heart = null!;
    [Setting(Required = true)] SceneObject m_coin = null!;
    [Setting(Required = true)] SceneObject m_mushroom = null!;
    [Setting(Required = true)] SceneObject m_flower = null!;
    [Setting(Required = true)] SceneObject m_star = null!;
    [Setting(Required = true)] SceneObject m_magnet = null!;
    [Setting(Required = true)] SceneObject m_potionBigPelko = null!;
    [Setting(Required = true)] SceneObject m_potionBigGold = null!;
    [Setting(Required = true)] SceneObject m_helicopter = null!;

    public void SetShow(ItemType item)
    {
        m_heart.SetActive(item == ItemType.Heart);
        m_coin.SetActive(item == ItemType.Coin);
        m_mushroom.SetActive(item == ItemType.Mushroom);
        m_flower.SetActive(item == ItemType.Flower);
        m_star.SetActive(item == ItemType.Star);
        m_magnet.SetActive(item == ItemType.Magnet);
        m_potionBigPelko.SetActive(item == ItemType.BigSize);
        m_potionBigGold.SetActive(item == ItemType.GoldPotion);
        m_helicopter.SetActive(item == ItemType.Flycopter);
    }
}
