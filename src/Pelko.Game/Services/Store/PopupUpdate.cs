namespace Pelko.Game.Services;

/// <summary>Offers the newer version. Whatever the answer, it is not offered again until the next start.</summary>
public sealed class PopupUpdate : Component
{
    void UpdateOnclick()
    {
        MainController.ClosePopup(PopupType.Update);
        MainController.ActiveLoading(true);
        SystemController.DoUpdate();
    }

    void CloseOnclick()
    {
        SystemController.CancelUpdate();
        MainController.ClosePopup(PopupType.Update);
    }
}
