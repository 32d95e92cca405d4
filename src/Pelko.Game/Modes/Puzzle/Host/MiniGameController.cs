namespace Pelko.Game.Modes;

/// <summary>Joins the puzzle's buttons and popups to its host, and takes the level over and gives it back.</summary>
public static class MiniGameController
{
    public static readonly Signal<bool> activeUIEvent = new();
    public static readonly Signal backEvent = new();
    public static readonly Signal replayEvent = new();
    public static readonly Signal nextEvent = new();
    public static readonly Signal hintEvent = new();

    public static void ActiveUI(bool active) => activeUIEvent.Raise(active);

    public static void Hint() => hintEvent.Raise();

    public static void Next() => nextEvent.Raise();

    public static void Replay() => replayEvent.Raise();

    public static void Back()
    {
        backEvent.Raise();
        ReturnToLevel();
    }

    public static void FreezeLevel()
    {
        SetFrozen(true);
        SoundManager.StopMusic();
    }

    public static void ReturnToLevel()
    {
        ActiveUI(false);
        SetFrozen(false);
        GameController.ResumeMusic();
        MainController.DoSceneTrasition(true, null);
    }

    static void SetFrozen(bool frozen)
    {
        GameController.ActiveInput(!frozen);
        GameController.SetControlShow(!frozen);
        GameController.SetControlAllow(!frozen, isProtected: frozen);

        // Without his steps nothing would brake him, and he would slide off unseen.
        GameController.SetControlMovement(
            frozen ? PlayerControlMovement.KinematicNotRevert : PlayerControlMovement.UnLock);
        PlayerController.SetStopFixedUpdate(frozen);
        LevelTimeController.SetPauseMiniGame(frozen);
    }
}
