namespace Pelko.Game.Home;

/// <summary>The home screen.</summary>
public sealed partial class MainScene : Component
{
    /// <summary>The popups that greet a returning player are still running.</summary>
    public static bool HasPopup;

    protected override void OnStart() => MainController.UpdateUI();

    void PlayOnclick()
    {
        SoundManager.PlayClick();
        MainController.PlayGame(ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel, PlayMode.Normal);
    }
}
