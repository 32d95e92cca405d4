namespace Pelko.Game.Modes;

/// <summary>Offers the boosters before a run. Those taken before a restart are given again.</summary>
public sealed class PopupModeRunShop : Component
{
    protected override void OnStart()
    {
        if (ModeRunController.BoosterMagnet)
            ModeRunController.SetActiveMagnet();
        if (ModeRunController.BoosterMushroom)
            ModeRunController.SetActiveMushroom();
    }

    public void BtnClose() => MainController.ClosePopup(PopupType.ModeRunShop);
}
