namespace Pelko.Game.Meta;

/// <summary>One booster of the in-level panel: a button that uses it, or with none in stock one that wins it.</summary>
public sealed class BoosterSlot : Component
{
    [Setting] ItemType m_item;
    [Setting(Required = true)] SceneObject m_btnUse = null!;
    [Setting(Required = true)] Label m_tmpRemain = null!;
    [Setting(Required = true)] Button m_btnAds = null!;
    [Setting(Required = true)] Image m_imgMaskAds = null!;

    public ItemType Item => m_item;

    public void Refresh()
    {
        var remain = ItemInGameController.GetItemRemain(m_item);
        m_tmpRemain.Text = $"{remain}";
        m_btnUse.SetActive(remain > 0);
        m_btnAds.Owner.SetActive(remain == 0);
    }

    /// <summary>Takes the offer away; false when it already was.</summary>
    public bool TrySpendOffer()
    {
        if (!m_btnAds.Interactable)
            return false;
        m_btnAds.Interactable = false;
        m_imgMaskAds.Fill = 1;
        return true;
    }

    // A tween, since that runs on while a mini-game hides the panel.
    public void RenewOfferAfter(float seconds) =>
        m_imgMaskAds.TweenFill(0, seconds).Linear().OnComplete(() => m_btnAds.Interactable = true);
}
