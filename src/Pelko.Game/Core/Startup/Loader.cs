namespace Pelko.Game.Core;

/// <summary>Starts the services that can wait until the first screen is up.</summary>
public sealed class Loader : Component
{
    const float UpdateCheckDelay = 1;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        Listen(MainController.readySceneEvent, OnSceneReady);
    }

    void OnSceneReady(SceneType type)
    {
        MainController.readySceneEvent.Remove(OnSceneReady);
        LeaderBoardManager.api.Init();
        After(Wait.Seconds(UpdateCheckDelay), SystemController.InitInappUpdate);
    }
}
