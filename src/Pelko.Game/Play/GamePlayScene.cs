namespace Pelko.Game.Play;

/// <summary>The game screen: starts the level's flow, and leaves for the next screen when that quits.</summary>
public sealed partial class GamePlayScene : Component
{
    protected override void OnCreate() => Listen(GameController.quitEvent, OnShowHome);

    protected override void OnStart() => GameController.Init();

    static void OnShowHome(QuitGameReason reason)
    {
        var next = reason is QuitGameReason.Restart or QuitGameReason.Skip ? SceneType.Game : SceneType.Home;
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(next));
    }
}
