/*
 * Lets the pieces of a board work together without references to one another: a method raises a
 * signal and the listeners react. A stroke goes through ActivePlayer, EndDraw and, if a toilet
 * takes it, ActiveToilet and UpdatePath. StartRun follows the last line, and the board ends in
 * Finish and Win, or in Stop and Lose. The signals are static, so they are shared by successive
 * boards.
 */
namespace Pelko.Game.Modes;

/// <summary>The hub of everything on a draw-a-path board.</summary>
public static class FLDGameController
{
    public static readonly Signal loadlevelStartEvent = new();
    public static readonly Signal<FLDPlayerType, Vector2, Color> activePlayerEvt = new();
    public static readonly Signal<Vector2> endDrawEvt = new();
    public static readonly Signal<FLDPlayerType, Vector2> activeToiletEvt = new();
    public static readonly Signal<FLDPlayerType, Vector2[]> updatePathEvt = new();
    public static readonly Signal resetEvt = new();
    public static readonly Signal startRunEvt = new();
    public static readonly Signal playerPeeEvt = new();
    public static readonly Signal<Vector2> playerFightEvt = new();
    public static readonly Signal playerAccidentEvt = new();
    public static readonly Signal stopEvt = new();
    public static readonly Signal finishEvent = new();
    public static readonly Signal winEvt = new();
    public static readonly Signal loseEvt = new();
    public static readonly Signal hintEvt = new();
    public static readonly Signal<string> triggerEvent = new();
    public static readonly Signal<float> zoomCameraEvent = new();
    public static readonly Signal onRestart = new();

    /// <summary>
    /// On a reload this runs twice: from the host before it destroys the old board, and from the
    /// new board's OnCreate.
    /// </summary>
    public static void Init()
    {
        FLDMainModel.InitGameInfo(FLDMainModel.NoLevel);
        loadlevelStartEvent.Raise();
    }

    /// <summary>A stroke has begun on a character.</summary>
    public static void ActivePlayer(FLDPlayerType type, Vector2 position, Color colour) =>
        activePlayerEvt.Raise(type, position, colour);

    public static void EndDraw(Vector2 position) => endDrawEvt.Raise(position);

    /// <summary>A stroke has ended on a toilet that accepts it.</summary>
    public static void ActiveToilet(FLDPlayerType type, Vector2 position) => activeToiletEvt.Raise(type, position);

    /// <summary>
    /// The path begins at the character's position and ends at the toilet's, in the order drawn.
    /// </summary>
    public static void UpdatePath(FLDPlayerType type, Vector2[] path) => updatePathEvt.Raise(type, path);

    /// <summary>A stroke is over, whatever came of it.</summary>
    public static void Reset() => resetEvt.Raise();

    public static void StartRun() => startRunEvt.Raise();

    /// <summary>A character has reached the end of its line.</summary>
    public static void PlayerPee() => playerPeeEvt.Raise();

    public static void PlayerFight(Vector2 position) => playerFightEvt.Raise(position);

    public static void PlayerAccident() => playerAccidentEvt.Raise();

    /// <summary>What every hazard does to the character that it hits.</summary>
    public static void Hit(Collider character)
    {
        // The character gets its message first, since PlayerAccident can lead the board on to
        // Stop.
        character.Owner.Send(FLDPlayerAction.PLAYER_ACCIDENT);
        PlayerAccident();
    }

    /// <summary>The board is lost.</summary>
    public static void Stop() => stopEvt.Raise();

    /// <summary>The board is won.</summary>
    public static void Finish() => finishEvent.Raise();

    /// <summary>
    /// Called a while after Finish, which has already halted the monsters; only the payment and the
    /// popup wait for it.
    /// </summary>
    public static void Win(int point)
    {
        winEvt.Raise();
        CoinController.SetInGameAdd(point);
        // Recorded before the popup opens, since PopupFlowdashWin reads the level's result when it
        // starts.
        FLDMainModel.UpdatePoint(point);
        MainController.OpenPopup(PopupType.FLDWin);
    }

    public static void Lose()
    {
        loseEvt.Raise();
        MainController.OpenPopup(PopupType.FLDLose);
    }

    /// <summary>
    /// Comes from the hint button by way of the host, or from the board itself at its start if
    /// m_activeHint is set.
    /// </summary>
    public static void Hint() => hintEvt.Raise();

    /// <summary>
    /// The key goes out to whoever listens; a door compares it with its own and ignores the rest.
    /// </summary>
    public static void DoTrigger(string key) => triggerEvent.Raise(key);

    /// <summary>
    /// The ratio applies to the camera's initial size, not its current one: with a size of 10, a
    /// ratio of 1.5 gives 15, and a later 1 gives 10 again.
    /// </summary>
    public static void ZoomCamera(float ratio) => zoomCameraEvent.Raise(ratio);

    /// <summary>
    /// The host answers by reloading the same board, provided that one is standing.
    /// </summary>
    public static void SetRestart() => onRestart.Raise();
}
