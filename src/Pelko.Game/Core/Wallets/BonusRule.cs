namespace Pelko.Game.Core;

static class BonusRule
{
    /// <summary>While the home screen runs its popups, a bonus rains only over those that leave room for it.</summary>
    public static bool ShowsEffect => !MainScene.HasPopup
        || PopupManager.PopupCurrent is PopupType.ChestInGame or PopupType.StorePelko or PopupType.HaloweenSale;
}
