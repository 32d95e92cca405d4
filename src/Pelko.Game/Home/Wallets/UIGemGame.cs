/*
 * Shows GemQuantity at the start and counts to it on a gem update; the counting itself lies in
 * WalletCounter.
 */
namespace Pelko.Game.Home;

/// <summary>Shows the player's gems.</summary>
public sealed class UIGemGame : WalletCounter
{
    [Setting(Required = true)] SceneObject m_icon = null!;

    protected override int Balance => GemController.GemQuantity;

    protected override void OnCreate()
    {
        UIGemBonus.Icon = m_icon;
        Listen(GemController.onUpdate, SetShow);
    }

    public void SetShow() => CountToBalance();

    public void BtnOpenShopGem() => MainController.OpenPopup(PopupType.ShopGem);
}
