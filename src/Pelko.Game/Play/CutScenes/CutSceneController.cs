/*
 * Relays the calls of a cut scene to whoever listens and keeps no state of its own, so nothing
 * here remembers a pause or an open question. A step such as CutSceneBoardTrigger pauses the
 * timeline and asks through ActiveBoard; CutSceneUI shows the question and returns the answer
 * through DoBoardResult; the trigger then resumes the timeline or begins the finish.
 */
namespace Pelko.Game.Play;

/// <summary>The hub between a cut scene's player, its steps, the curtain and the game screen.</summary>
public static class CutSceneController
{
    public static readonly Signal<bool, float, bool> transitionEvent = new();
    public static readonly Signal nextActionEvent = new();
    public static readonly Signal<bool> pauseEvent = new();
    public static readonly Signal<bool, IReadOnlyList<string>> activeGroupEvent = new();
    public static readonly Signal<CutSceneQuestion> boardEvent = new();
    /// <summary>
    /// Carries no mark of the question it answers, so a listening trigger must check for itself
    /// that it is the one waiting.
    /// </summary>
    public static readonly Signal<bool> boardResultEvent = new();
    public static readonly Signal beginFinishEvent = new();
    public static readonly Signal finishEvent = new();

    public static void DoCutSceneTransition(bool isFull, float duration, bool finish) =>
        transitionEvent.Raise(isFull, duration, finish);

    public static void NextCutSceneAction() => nextActionEvent.Raise();

    public static void PauseCutScene(bool pause) => pauseEvent.Raise(pause);

    public static void ActiveGroups(bool active, IReadOnlyList<string> groups) =>
        activeGroupEvent.Raise(active, groups);

    public static void ActiveBoard(string message, string textOk, string textCancel, bool showAds, int timeWait) =>
        boardEvent.Raise(new(message, textOk, textCancel, showAds, timeWait));

    public static void DoBoardResult(bool isOk) => boardResultEvent.Raise(isOk);

    public static void BeginFinish() => beginFinishEvent.Raise();

    public static void Finish() => finishEvent.Raise();
}
