/*
 * Handles each open-scene request with two routines: IOpenScene releases the old screen and loads
 * the new one, while IWaitGame or IWaitHome watches the main camera and then opens the curtain.
 * The canvas passes between the UI camera and the game's camera along the way. SceneReady is
 * announced from the transition's callback.
 */
namespace Pelko.Game.Core;

/// <summary>Swaps the home screen and the game screen behind the closed curtain, and then opens it.</summary>
public sealed class GameSceneManager : Component
{
    const string UiLayer = "UI";

    [Setting] AssetRef<Template>? m_home;
    [Setting] AssetRef<Template>? m_game;
    [Setting(Required = true)] SoundListener m_mainAudio = null!;
    [Setting(Required = true)] Camera m_uiCamera = null!;

    AssetLoad<SceneObject>? m_currentScene;
    Canvas m_canvas = null!;
    Color m_homeBackground;

    public static bool GameScene { get; private set; } = true;

    protected override void OnCreate()
    {
        m_canvas = GetInParents<Canvas>()!;
        m_homeBackground = m_uiCamera.Background;
        Listen(MainController.openSceneEvent, OnOpenScene);
    }

    /// <summary>
    /// The first request goes out here because the listener is bound in OnCreate, which runs
    /// earlier.
    /// </summary>
    protected override void OnStart() =>
        MainController.OpenScene(RemoteConfig.forcePlayBegin ? SceneType.Game : SceneType.Home);

    void OnOpenScene(SceneType type)
    {
        // Ends the previous swap and its camera wait, so that neither acts for a screen that is no
        // longer wanted.
        StopAllRoutines();
        StartRoutine(IOpenScene(type));
    }

    IEnumerator<Wait> IOpenScene(SceneType type)
    {
        m_mainAudio.Enabled = type == SceneType.Home;
        SoundManager.StopMusic();

        // This also calls off a screen that is still loading.
        m_currentScene?.Release();
        yield return Wait.EndOfFrame;

        GameScene = type == SceneType.Game;
        // Runs beside the load, since it waits on the camera and not on the load's result; it
        // starts even when no screen is set.
        StartRoutine(GameScene ? IWaitGame() : IWaitHome());
        if ((GameScene ? m_game : m_home) is not { } screen)
            yield break;
        m_currentScene = screen.Instantiate(Owner);
        yield return Wait.For(m_currentScene);
        if (m_currentScene.Result is null)
            SystemController.ReportLoadFailure(GameScene ? "game screen" : "home screen");
    }

    IEnumerator<Wait> IWaitGame()
    {
        yield return Wait.Until(() => Camera.Main is not null);
        var camera = Camera.Main!;
        m_uiCamera.Background = Color.Clear;
        MainController.DoSceneTrasition(true, () =>
        {
            // The game's camera takes on the UI layer because the UI camera is switched off just
            // below.
            camera.Layers = camera.Layers.With(Layer.Named(UiLayer));
            m_canvas.Camera = camera;
            m_uiCamera.Owner.SetActive(false);
            MainController.SceneReady(SceneType.Game);
        });
    }

    IEnumerator<Wait> IWaitHome()
    {
        // The old game camera must be gone before the canvas returns to the UI camera.
        yield return Wait.Until(() => Camera.Main is null);
        m_uiCamera.Background = m_homeBackground;
        m_uiCamera.Owner.SetActive(true);
        m_canvas.Camera = m_uiCamera;
        MainController.DoSceneTrasition(true, () => MainController.SceneReady(SceneType.Home));
    }
}
