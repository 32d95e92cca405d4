/*
 * Shows a won card on the figure that belongs to its collection, hiding the other figures first so
 * that one at most is visible.
 */
namespace Pelko.Game.Meta;

/// <summary>Shows one won card of any collection.</summary>
public sealed class UICollectionCollect : Component
{
    [Setting(Required = true)] Rig m_RigFish = null!;
    [Setting(Required = true)] Rig m_RigDragon = null!;
    [Setting(Required = true)] Rig m_RigCyber = null!;
    [Setting(Required = true)] SceneObject m_Outside = null!;

    /// <summary>
    /// The order must follow CollectionGroupType, whose value is the index: Cyber is 2, so
    /// m_RigCyber.
    /// </summary>
    Rig[] Figures => [m_RigFish, m_RigDragon, m_RigCyber];

    public void Show(CollectionGroupType group, int item)
    {
        Hide();
        m_Outside.SetActive(true);
        var figure = Figures[(int)group];
        figure.Owner.SetActive(true);
        CollectionController.Of(group).Dress(figure, item, crown: true);
    }

    public void Hide()
    {
        m_Outside.SetActive(false);
        foreach (var figure in Figures)
            figure.Owner.SetActive(false);
    }
}
