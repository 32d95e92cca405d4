/*
 * Writes the owned and total counts of three card sets as it starts, and opens the album popup for
 * the one pressed. The counts come from CollectionController's sets and are not refreshed
 * afterwards.
 */
namespace Pelko.Game.Meta;

/// <summary>The shelf of albums, with how full each is.</summary>
public sealed class PopupCollection : Component
{
    static readonly Color s_grey = new(0.5f, 0.5f, 0.5f, 1);

    [Setting(Required = true)] Label m_FishCount = null!;
    [Setting(Required = true)] Label m_DragonCount = null!;
    [Setting(Required = true)] Label m_CyberCount = null!;
    [Setting(Required = true)] Image m_BtnComingSoon = null!;

    public void BtnOpenFish() => Open(PopupType.CollectionFish, CollectionGroupType.Fish);

    public void BtnOpenDragon() => Open(PopupType.CollectionDragon, CollectionGroupType.Dragon);

    public void BtnOpenCyber() => Open(PopupType.CollectionCyber, CollectionGroupType.Cyber);

    public void BtnClose()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.Collection);
    }

    protected override void OnStart() => SetGenerate();

    /// <summary>
    /// The popup and the tracking group are passed separately, so each button must name a matching
    /// pair. Nothing here closes the shelf.
    /// </summary>
    static void Open(PopupType album, CollectionGroupType group)
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(album);
        TrackingManager.SetClickItemCollection(group);
    }

    /// <summary>
    /// Three cards owned out of twenty read "3/20".
    /// </summary>
    static string Tally(CardSet set) => $"{set.Owned.Count}/{set.Size}";

    void SetGenerate()
    {
        m_FishCount.Text = Tally(CollectionController.Fish);
        m_DragonCount.Text = Tally(CollectionController.Dragon);
        m_CyberCount.Text = Tally(CollectionController.Cyber);
        // Only a tint; it does not switch the image off.
        m_BtnComingSoon.Color = s_grey;
    }
}
