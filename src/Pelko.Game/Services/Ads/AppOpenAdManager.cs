namespace Pelko.Game.Services;

/// <summary>The place of an advertisement at the app's opening. The game shows none.</summary>
public sealed class AppOpenAdManager : Component
{
    public static AppOpenAdManager instance = null!;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        instance = this;
        Listen(SystemController.initAppOpenEvent, static () => { });
    }
}
