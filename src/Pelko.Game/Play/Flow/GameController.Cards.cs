/*
 * Starts the matching-card game, keeps its seconds in MainModel and announces its end. Nothing
 * here counts down: a caller hands in each new time through UpdateMatchingCardTime, and a time
 * below 0 completes the game.
 */
namespace Pelko.Game.Play;

// The matching-card game. Times are whole seconds left.
public static partial class GameController
{
    public static readonly Signal onTriggerMatchingCardGameMode = new();
    public static readonly Signal onCompleteMatchingCardGameMode = new();
    public static readonly Signal onMatchingCardAddTimeEvent = new();
    public static readonly Signal<Vector2, CollectionGroupType, int> onCanvasCollectionCollect = new();

    public static void CompleteMatchingCardGameMode() => onCompleteMatchingCardGameMode.Raise();

    public static void DisplayMatchingCardAdsAddTme() => onMatchingCardAddTimeEvent.Raise();

    public static void SetCanvasCollectionCollect(Vector2 position, CollectionGroupType group, int item) =>
        onCanvasCollectionCollect.Raise(position, group, item);

    public static void TriggerMatchingCardGameMode()
    {
        // The model enters the mode first, so that listeners to the signal already find it there.
        MainModel.TriggerMatchingCardMode();
        onTriggerMatchingCardGameMode.Raise();
    }

    /// <summary>The game goes on through second 0.</summary>
    public static void UpdateMatchingCardTime(int time)
    {
        MainModel.timeMatchingCard = time;
        if (time < 0)
            CompleteMatchingCardGameMode();
    }

    /// <summary>
    /// Replaces the time left instead of adding to it, and stores 0 for a negative time. Unlike
    /// UpdateMatchingCardTime, it cannot end the game.
    /// </summary>
    public static void OnBonusMatchingCardTime(int time) => MainModel.timeMatchingCard = Math.Max(0, time);
}
