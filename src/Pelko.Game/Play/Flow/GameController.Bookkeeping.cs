/*
 * Enters stars, score, keys, checkpoints and a rescued skin in the records, and raises signals so
 * that the display can follow. Stars, keys, checkpoints and the skin go into the run or its
 * result, and are dropped once IsLeaving is set; the score is kept in MainModel itself and has no
 * such check. DoTrigger and ActiveKey record nothing and only pass a key on to the objects that
 * listen for it.
 */
namespace Pelko.Game.Play;

// Stars, score, keys and checkpoints, and the keys by which a level's objects switch each other.
public static partial class GameController
{
    public static readonly Signal updateTotalScore = new();

    /// <summary>The stars still to find, and where one was just taken.</summary>
    public static readonly Signal<int, Vector2?, int> updatePointEvent = new();

    /// <summary>The treasure keys held, and where one was just taken.</summary>
    public static readonly Signal<int, Vector2?, int> updateTreasureKeyEvent = new();
    public static readonly Signal<int> keyPickupEvent = new();
    public static readonly Signal<string, Vector2> keyActiveEvent = new();
    public static readonly Signal<int, SceneObject, SceneObject> bonusCoinMatchingCard = new();
    public static readonly Signal<string, bool> triggerEvent = new();

    public static void DoTrigger(string key, bool state)
    {
        // An object whose key was left empty switches nothing.
        if (key != "")
            triggerEvent.Raise(key, state);
    }

    public static void EarnsScore(int rewardScore)
    {
        MainModel.totalScoreOfALevel += rewardScore;
        UpdateTotalScore();
    }

    /// <summary>
    /// LevelReady calls this last, so points counted before then are wiped.
    /// </summary>
    public static void ResetLevelScore()
    {
        MainModel.totalScoreOfALevel = 0;
        UpdateTotalScore();
    }

    /// <summary>
    /// The signal carries no amount; a listener has to read it from MainModel.
    /// </summary>
    public static void UpdateTotalScore() => updateTotalScore.Raise();

    public static void UpdatePoint(int value, Vector2? itemPos, int direction)
    {
        if (IsLeaving)
            return;
        // The result counts the stars taken, but the signal carries those left: with 3 in the
        // level, taking the first sends 2.
        Result.point += value;
        updatePointEvent.Raise(Result.remainPoint, itemPos, direction);
    }

    public static void UpdateKeyTreasure(int value, Vector2 itemPos, int direction)
    {
        if (IsLeaving)
            return;
        // The key is entered in the run alone. CompleteLevel later hands the gain on to MainModel.
        Run.treasureKeys += value;
        updateTreasureKeyEvent.Raise(Run.treasureKeys, itemPos, direction);
    }

    public static void PickupKey(string key)
    {
        if (IsLeaving)
            return;
        Run.AddKey(key);
        // Listeners learn how many door keys are held, not which one has changed.
        keyPickupEvent.Raise(Run.keys.Count);
    }

    public static void RemoveKey(string key)
    {
        if (IsLeaving)
            return;
        Run.RemoveKey(key);
        keyPickupEvent.Raise(Run.keys.Count);
    }

    /// <summary>Calls a carried door key to its gate.</summary>
    public static void ActiveKey(string key, Vector2 position)
    {
        // Without the key in the run nothing is raised, so a caller need not ask first.
        if (!IsLeaving && Run.HasKey(key))
            keyActiveEvent.Raise(key, position);
    }

    public static void SavePoint(SceneObject savePoint)
    {
        // Only the latest checkpoint is kept. It is a scene object that may vanish, so Revive and
        // BuffHeart ask whether it still exists.
        if (!IsLeaving)
            Run.savePoint = savePoint;
    }

    /// <summary>Notes the skin of a rescued character.</summary>
    public static void SaveBall(int skin)
    {
        if (!IsLeaving)
            Result.skin = skin;
    }

    public static void BonusCoinIngame(int coin, SceneObject start, SceneObject end)
    {
        bonusCoinMatchingCard.Raise(coin, start, end);
        CoinController.SetInGameAdd(coin);
        CoinController.SetUpdate();
    }
}
