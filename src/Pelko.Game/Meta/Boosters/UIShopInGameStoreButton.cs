/*
 * Keeps the store button opposite to the booster tray: it slides out on the tray's onOpen and back
 * on onClose. Outside normal play it hides itself before it listens to anything. When the player's
 * run ends it hides, closes the store popup and clears the opener flags.
 */
namespace Pelko.Game.Meta;

/// <summary>Opens the store from a level. It slides away while the tray of boosters is out.</summary>
public sealed class UIShopInGameStoreButton : EdgeDrawer
{
    [Setting(Required = true)] UIShopInGame m_shopInGame = null!;
    [Setting(Required = true)] Button m_btnStore = null!;

    protected override void OnCreate()
    {
        if (MainModel.PlayMode != PlayMode.Normal)
        {
            Hide();
            return;
        }
        PlaceClosed();
        HideDuringMiniGames();
        Listen(m_shopInGame.onOpen, () => Move(open: false));
        Listen(m_shopInGame.onClose, () => Move(open: true));
        Listen(GameController.onPlayerEnd, OnLevelEnd);
    }

    protected override void OnStart() => Move(open: true);

    /// <summary>
    /// The flags are static and outlive this component, so they are cleared here too.
    /// </summary>
    protected override void OnDestroy() => ForgetOpener();

    public void BtnStoreOpen() => StorePelkoController.Open(inHome: false);

    static void ForgetOpener() => StorePelkoController.StoreInHome = UIStorePelkoSkin.OpenFromAvatar = false;

    void Move(bool open)
    {
        Slide(open);
        // Takes effect at once, without waiting for the slide to end.
        m_btnStore.Interactable = open;
    }

    void OnLevelEnd()
    {
        Hide();
        MainController.ClosePopup(PopupType.StorePelko);
        ForgetOpener();
    }
}
