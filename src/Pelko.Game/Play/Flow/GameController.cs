/*
 * Takes a level from loading to leaving. Init makes sure that there is a run and has the map
 * loaded; LevelReady then counts the stars and fills the display. Death goes through RestartLevel,
 * which revives the hero, opens a popup or starts over. Completing, restarting, skipping and
 * quitting all end in Quit, which sets IsLeaving and gives the reason. The records are shared
 * through MainModel, and the next run is prepared there before Quit is called.
 */
namespace Pelko.Game.Play;

/// <summary>Runs a level from the opening of the game screen until it is left, and is the hub of everything in it.</summary>
public static partial class GameController
{
    public static readonly Signal loadMapEvent = new();
    public static readonly Signal<int> initUIEvent = new();
    public static readonly Signal levelLoadedEvent = new();
    public static readonly Signal<Vector2> updateRevivalCameraEvent = new();
    public static readonly Signal<SceneObject> loadSavePointEvent = new();
    public static readonly Signal<QuitGameReason> quitEvent = new();

    /// <summary>
    /// The run is over but its level still plays behind the closing curtain. The records may by now be gone, or be the
    /// next run's, so nothing more is entered in them.
    /// </summary>
    public static bool IsLeaving { get; private set; }

    /// <summary>
    /// Is null until a run has been prepared, and using it then throws. Init prepares one if none
    /// is there.
    /// </summary>
    static GameInfo Run => MainModel.gameInfo!;

    /// <summary>
    /// Made on first use, so merely reading it after QuitLevel has cleared it brings back an empty
    /// result.
    /// </summary>
    static LevelResult Result => MainModel.levelResult ??= new();

    static ConfigLoader Progress => ConfigLoader.instance;

    public static void Init()
    {
        IsLeaving = false;
        // After a restart, a skip or a level that goes straight on, the next run is already
        // prepared and must be kept. Only without one does play begin at the level reached.
        if (MainModel.gameInfo is null)
            PrepareReachedLevel(PlayMode.Normal);
        loadMapEvent.Raise();
        // No position and a direction of 0: the display is filled in, but nothing was just taken.
        updateTreasureKeyEvent.Raise(Run.treasureKeys, null, 0);
        CoinController.SetUpdate();
        HeartController.SetUpdate();
        UpdateTotalScore();
    }

    public static void LevelReady()
    {
        // Counts what is in the scene, so the level's objects must be in place before this is
        // called. The signals below need the count.
        Result.maxPoint = Scene.FindAllTagged(Tags.Star).Count;
        initUIEvent.Raise(Result.maxPoint);
        updatePointEvent.Raise(Result.remainPoint, null, 0);
        levelLoadedEvent.Raise();
        HeartController.SetInHomeAdd(0);
        TrackingManager.StartLevel(Run.level, Run.world);
        ResetLevelScore();
    }

    public static void Ready() => ShowProgressLevel();

    /// <summary>Settles the hero's death.</summary>
    public static void RestartLevel()
    {
        if (IsLeaving)
            return;
        if (Run.playMode != PlayMode.Normal)
        {
            MainController.OpenPopup(Run.playMode == PlayMode.Run ? PopupType.ModeRunFail : PopupType.ModeMazeFail);
            return;
        }
        // A bonus heart spares the hearts of home. With 1 bonus heart and none at home the hero
        // revives at no cost; with neither, the popup opens; with no bonus and 3 at home, one is
        // taken.
        var costsHeart = Result.bonusHeart <= 0;
        if (costsHeart && MainModel.totalHeart <= 0)
        {
            MainController.OpenPopup(PopupType.Revive);
            return;
        }
        if (costsHeart)
            HeartController.SetInHomeAdd(-1);
        Revive();
    }

    /// <summary>Sends the camera to the checkpoint, and the camera then calls <see cref="BuffHeart"/>.</summary>
    public static void Revive()
    {
        // With no checkpoint to return to, the whole level starts over.
        if (!Run.savePoint.Exists())
        {
            RestartGame();
            return;
        }
        ActiveInput(true);
        MainModel.ResetSavePoint();
        updateRevivalCameraEvent.Raise(Run.savePoint.Position);
    }

    public static void BuffHeart()
    {
        // Asked again, because the checkpoint may have vanished while the camera was on its way.
        if (Run.savePoint.Exists())
            loadSavePointEvent.Raise(Run.savePoint);
    }

    public static void RestartGame()
    {
        MainModel.InitGameInfo(Run.level, Run.world, Run.playMode);
        Quit(QuitGameReason.Restart);
    }

    public static void CompleteLevel()
    {
        // A second call would pay out the chests and stars again.
        if (IsLeaving || Result.isComplete)
            return;
        // Held in locals because the next run may be prepared below, while the score at the end
        // still belongs to the level just finished.
        var (run, result) = (Run, Result);
        if (!result.isReplay)
            TrackingManager.CompleteLevel(run.level, run.world);
        result.isComplete = true;
        result.mapLevel = run.level;

        ChestInGameController.ChestGold += run.ChestInGameGold;
        ChestInGameController.ChestDiamond += run.ChestInGameDiamond;
        // Hands over the change, not the total: 5 keys in the run against 3 in the model give 2.
        MainModel.UpdateKeyTreasure(run.treasureKeys - MainModel.keyQuantity);
        MainModel.UpdateTotalStar(result.point);
        // Must come before PrepareReachedLevel, which reads the level reached from this same
        // progress.
        Progress.SaveMapLevel(run.level, run.world, result.point, run.playMode);

        // With levelBackToMain at 5, a first play with index 4 goes on to the next level, while
        // index 5, or any replay, quits with Win.
        var goesStraightOn = !result.isReplay && result.fakeLevelIndex < RemoteConfig.levelBackToMain;
        if (goesStraightOn)
        {
            PrepareReachedLevel(run.playMode);
            CoinController.SetInHomeComplete(false);
        }
        Quit(goesStraightOn ? QuitGameReason.Restart : QuitGameReason.Win);
        // The score must be read before the next level's LevelReady sets it to 0.
        MainModel.UpdateScoreLevel(MainModel.totalScoreOfALevel, run.level);
        LeaderBoardManager.api.UpdateData();
    }

    /// <summary>
    /// Only notes the failure in the result and, in normal mode, reports it. Leaving the level is a
    /// separate call.
    /// </summary>
    public static void FailLevel()
    {
        Result.isComplete = false;
        Result.mapLevel = Run.level;
        Result.worldLevel = Run.world;
        if (Run.playMode == PlayMode.Normal)
            TrackingManager.FailLevel(Run.level, Run.world);
    }

    public static void SkipLevel()
    {
        var run = Run;
        // Saves the level with 0 stars, so that the progress read by the next line already takes
        // the skip into account.
        Progress.SaveMapLevel(run.level, run.world, 0, run.playMode);
        PrepareReachedLevel(run.playMode);
        Quit(QuitGameReason.Skip);
        TrackingManager.SkipLevel(run.level, run.world);
    }

    /// <summary>Leaves for home with no result to show.</summary>
    public static void QuitLevel()
    {
        // Cleared before the signal, so that whoever hears it finds no result.
        MainModel.levelResult = null;
        Quit(QuitGameReason.Back);
    }

    public static void Quit(QuitGameReason reason)
    {
        // Set before the signal, so that stars or keys taken while listeners respond are no longer
        // entered.
        IsLeaving = true;
        quitEvent.Raise(reason);
    }

    static void PrepareReachedLevel(PlayMode playMode) =>
        MainModel.InitGameInfo(Progress.mapLevel, Progress.worldLevel, playMode);
}
