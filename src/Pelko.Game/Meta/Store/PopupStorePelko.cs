/*
 * Switches between the store's tabs by opening the entry whose type matches and closing the others
 * in one pass. OnStart hides the seasonal pack's button outside the home screen and opens the skin
 * tab.
 */
namespace Pelko.Game.Meta;

/// <summary>The store: skins, boosters and, at home, the seasonal pack. It does not stop the game's time.</summary>
public sealed class PopupStorePelko : Component
{
    [Setting(Required = true)] List<StorePelkoSingle> m_list = [];

    protected override void OnStart()
    {
        foreach (var tab in m_list)
            tab.Button.SetActive(StorePelkoController.StoreInHome || tab.Type != PopupStorePelkoTabType.HaloweenPack);
        // Calls SetOpen rather than TurnTo, so opening the store makes no click sound.
        SetOpen(PopupStorePelkoTabType.Skin);
    }

    public void BtnTabSkin() => TurnTo(PopupStorePelkoTabType.Skin);

    public void BtnTabItem() => TurnTo(PopupStorePelkoTabType.Item);

    public void BtnTabHaloweenPack() => TurnTo(PopupStorePelkoTabType.HaloweenPack);

    public void BtnBack()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.StorePelko);
    }

    void TurnTo(PopupStorePelkoTabType type)
    {
        SoundManager.PlayClick();
        SetOpen(type);
    }

    void SetOpen(PopupStorePelkoTabType type)
    {
        foreach (var tab in m_list)
            tab.SetOpen(tab.Type == type);
    }
}
