/*
 * Fills a scroll view with one cell per card of the set, copied from m_item. The cells are built
 * once, at the start, while each enabling returns the list to its beginning.
 */
namespace Pelko.Game.Meta;

/// <summary>Every card of one collection: those owned in colour, the others as silhouettes.</summary>
public abstract class PopupCollectionAlbum(CardSet set, PopupType popup) : Component
{
    [Setting(Required = true)] UIScrollViewSingle m_scrollViewSingle = null!;
    [Setting(Required = true)] BtnCollectionChild m_item = null!;
    [Setting] Color m_itemBackground = new(0.5f, 0.5f, 0.5f, 1);
    [Setting] Color m_itemRig = new(0, 0, 0, 1);

    public void BtnClose() => MainController.ClosePopup(popup);

    protected override void OnEnable() => m_scrollViewSingle.Content.AnchoredPosition = Vector2.Zero;

    protected override void OnStart() => SetGenerate();

    void SetGenerate()
    {
        foreach (var item in set.Cards)
        {
            var cell = m_item.Copy(m_scrollViewSingle.Content.Owner);
            cell.Owner.Name = $"card-{item}";
            cell.Owner.SetActive(true);
            cell.Show(item, m_itemBackground, m_itemRig);
        }
        // Comes after the loop, since the scroll view counts its children and rebuilds the grid.
        m_scrollViewSingle.SetContentPos(0);
    }
}
