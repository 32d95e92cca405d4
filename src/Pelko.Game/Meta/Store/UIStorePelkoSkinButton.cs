/*
 * Draws one skin's portrait and keeps its check and lock current through the page's signals. A
 * press only passes the skin to the page, whose signal then sets the check.
 */
namespace Pelko.Game.Meta;

/// <summary>A skin's portrait in the store.</summary>
public sealed class UIStorePelkoSkinButton : Component
{
    [Setting(Required = true)] SceneObject m_imgCheck = null!;
    [Setting(Required = true)] Image m_imgAvatar = null!;
    [Setting(Required = true)] SceneObject m_imgLock = null!;

    UIStorePelkoSkin m_base = null!;
    string m_skin = "0";

    public void SetInit(UIStorePelkoSkin tab, string skin)
    {
        (m_base, m_skin) = (tab, skin);
        Owner.Name = $"skin-{skin}";
        m_imgAvatar.ShowSkin(skin);
        Listen(tab.onSelectSkin, selected => m_imgCheck.SetActive(selected == skin));
        Listen(tab.onUnlockSkin, _ => ShowLock());
        // The page does not sell this skin, so its unlocking has to be heard from SkinController.
        if (skin == UIStorePelkoSkin.SKIN_HALOWEEN)
            Listen(SkinController.onUnlock, _ => ShowLock());
        ShowLock();
    }

    public void BtnSelect()
    {
        SoundManager.PlayClick();
        m_base.SetSelect(m_skin);
    }

    void ShowLock()
    {
        var owned = SkinController.GetUnlock(m_skin);
        m_imgLock.SetActive(!owned);
        // The seasonal portrait stays hidden until owned, while others are shown locked.
        Owner.SetActive(owned || m_skin != UIStorePelkoSkin.SKIN_HALOWEEN);
    }
}
