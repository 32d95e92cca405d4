/*
 * Passes requests on as static signals, so a caller needs no reference to the screen or popup that
 * answers. Starting a level is the longest path: PlayGame makes the run's records, has the curtain
 * closed, and OpenScene then resets the level's coins and clock before it raises the scene signal.
 */
namespace Pelko.Game.Core;

/// <summary>The hub through which screens, popups and services talk without knowing each other.</summary>
public static partial class MainController
{
    public static readonly Signal<SceneType> openSceneEvent = new();
    public static readonly Signal<SceneType> readySceneEvent = new();
    public static readonly Signal<bool, Action?> sceneTransitionEvent = new();
    public static readonly Signal<PopupType, bool> openPopupEvent = new();
    public static readonly Signal<PopupType> closePopupEvent = new();
    public static readonly Signal finishPopupEvent = new();
    public static readonly Signal<string> noticeEvent = new();
    public static readonly Signal<bool> activeLoadingEvent = new();

    /// <summary>
    /// The player's data is loaded before the catalogue is parsed, so a JsonException from a bad
    /// catalogue reaches the caller with that data already in place.
    /// </summary>
    public static void LoadConfig(string storeConfig) => MainModel.LoadConfig(storeConfig);

    public static void OpenScene(SceneType sceneType)
    {
        // These resets belong to a run of a level only, and come before the signal so that its
        // listeners start from fresh values.
        if (sceneType == SceneType.Game)
        {
            CoinController.SetInGameStart();
            LevelTimeController.SetReset();
        }
        openSceneEvent.Raise(sceneType);
    }

    public static void SceneReady(SceneType sceneType) => readySceneEvent.Raise(sceneType);

    /// <summary>Moves the curtain, and runs the action once it is open or closed as asked.</summary>
    public static void DoSceneTrasition(bool isOpen, Action? action) => sceneTransitionEvent.Raise(isOpen, action);

    public static void OpenPopup(PopupType type, bool playAnim = true) => openPopupEvent.Raise(type, playAnim);

    public static void ClosePopup(PopupType type) => closePopupEvent.Raise(type);

    public static void FinishPopup()
    {
        finishPopupEvent.Raise();
        // Cleared after the signal, so the flag ends as false whatever a listener did to it
        // meanwhile.
        MainScene.HasPopup = false;
    }

    public static void ShowNotice(string message) => noticeEvent.Raise(message);

    public static void ActiveLoading(bool active) => activeLoadingEvent.Raise(active);

    public static void PlayGame(int world, int level, PlayMode playMode)
    {
        // InitGameInfo takes the level first and PlayGame the world first; both are ints, so the
        // compiler would not notice a swap.
        MainModel.InitGameInfo(level, world, playMode);
        // The scene is opened from the callback, once the curtain has closed, which hides the
        // change.
        DoSceneTrasition(false, () => OpenScene(SceneType.Game));
    }

    /// <summary>The home screen's skip. Only a video pays for it, never a gem.</summary>
    public static void SkipLevel() => RewardOffer.Video("VR_SKIP_LEVEL_IN_HOME", () =>
    {
        var progress = ConfigLoader.instance;
        TrackingManager.SkipLevel(progress.mapLevel, progress.worldLevel);
        progress.SaveMapLevel(progress.mapLevel, progress.worldLevel, 0, PlayMode.Normal);
        // Level and world are read again after the save, so any step forward made by SaveMapLevel
        // decides which level starts.
        PlayGame(progress.worldLevel, progress.mapLevel, PlayMode.Normal);
    });
}
