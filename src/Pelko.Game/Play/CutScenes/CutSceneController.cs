namespace Pelko.Game.Play;

/// <summary>The hub between a cut scene's player, its steps, the curtain and the game screen.</summary>
public static class CutSceneController
{
    public static readonly Signal<bool, float, bool> transitionEvent = new();
    public static readonly Signal nextActionEvent = new();
    public static readonly Signal finishEvent = new();

    public static void DoCutSceneTransition(bool isFull, float duration, bool finish) =>
        transitionEvent.Raise(isFull, duration, finish);

    public static void NextCutSceneAction() => nextActionEvent.Raise();

    public static void Finish() => finishEvent.Raise();
}
