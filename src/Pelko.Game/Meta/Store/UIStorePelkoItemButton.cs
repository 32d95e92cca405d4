/*
 * Hands its item and price to the page when picked; the page's signal then returns to each button,
 * which shows its check only for its own item.
 */
namespace Pelko.Game.Meta;

/// <summary>A booster on the store's shelf, with its price in coins.</summary>
public sealed class UIStorePelkoItemButton : Component
{
    [Setting] ItemType m_item;
    [Setting] int m_price;
    [Setting(Required = true)] SceneObject m_imgCheck = null!;

    UIStorePelkoItem m_base = null!;

    public void SetInit(UIStorePelkoItem tab)
    {
        m_base = tab;
        Listen(tab.onSelectItem, selected => m_imgCheck.SetActive(selected == m_item));
    }

    public void Select() => m_base.SetSelect(m_item, m_price);

    public void BtnSelect()
    {
        SoundManager.PlayClick();
        Select();
    }
}
