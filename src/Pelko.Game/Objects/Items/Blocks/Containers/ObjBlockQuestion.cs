namespace Pelko.Game.Objects;

/// <summary>A rune stone: gives the same thing at each hit until it is used up.</summary>
public class ObjBlockQuestion : ObjBlockItem, ICheckedSettings
{
    [Setting] int m_loop = 1;
    [Setting] protected ItemType m_item = ItemType.Coin;
    [Setting] SceneObject? m_itemGoldPotion;
    [Setting] float m_itemGoldPotionScale = 1;

    public override ItemType Item => m_item;

    protected override int Loop => m_loop;

    public IEnumerable<string> FindFaults() => FindUnstocked(m_item);

    protected override (SceneObject? Template, float Scale) StockOf(ItemType item) =>
        item == ItemType.GoldPotion ? (m_itemGoldPotion, m_itemGoldPotionScale) : base.StockOf(item);
}
