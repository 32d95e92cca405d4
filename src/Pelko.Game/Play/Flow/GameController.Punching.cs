/*
 * Switches the punching game and its two timed boosters on and off, and tells how the game ended.
 * Nothing here counts down: callers hand in the seconds left, which are stored in MainModel, and
 * at 0 or below the game or the booster ends. Calls about attacks, monsters and spawned boosters
 * are only passed on.
 */
namespace Pelko.Game.Play;

// The punching game. Times are whole seconds left.
public static partial class GameController
{
    public static readonly Signal onTriggerMonkeyPunchGameMode = new();
    public static readonly Signal onTimeOutMonkeyPunchGameMode = new();
    public static readonly Signal onHealthOutMonkeyPunchGameMode = new();
    public static readonly Signal onCompleteMonkeyPunchGameMode = new();
    public static readonly Signal onSpawnMonsterMonkeyPunchGameMode = new();
    /// <summary>
    /// True on a grant, false when the time is up. A second grant during the first raises true
    /// again, so listeners must bear hearing it twice in a row.
    /// </summary>
    public static readonly Signal<bool> onBoostedSpeedMonkeyPunchGameMode = new();
    public static readonly Signal<bool> onBoostedCoinMonkeyPunchGameMode = new();
    public static readonly Signal<float> onMonkeyPunchDelay = new();
    public static readonly Signal onMonkeyPunchDeactivate = new();
    public static readonly Signal<float> onMonkeyPunchSpeedUp = new();
    public static readonly Signal onSpawnBoosterMonkeyPunch = new();

    public static void TimeOutMonkeyPunchMode() => onTimeOutMonkeyPunchGameMode.Raise();

    public static void HealthOutMonkeyPunchMode() => onHealthOutMonkeyPunchGameMode.Raise();

    /// <summary>
    /// Is also reached from UpdateMonkeyPunchTime, when the clock runs out with
    /// isAddTimeMonkeyPunch set.
    /// </summary>
    public static void CompleteMonkeyPunchGameMode() => onCompleteMonkeyPunchGameMode.Raise();

    public static void SpawnMonsterMonkeyPunchGameMode() => onSpawnMonsterMonkeyPunchGameMode.Raise();

    public static void DelayMonkeyPunchAttack(float delay) => onMonkeyPunchDelay.Raise(delay);

    public static void DeactivateMonkeyPunch() => onMonkeyPunchDeactivate.Raise();

    public static void SpeedUpMonkeyPunchAttack(float ratio) => onMonkeyPunchSpeedUp.Raise(ratio);

    public static void SpawnBoosterMonkeyPunch() => onSpawnBoosterMonkeyPunch.Raise();

    public static void TriggerMonkeyPunchGameMode()
    {
        // The model enters the mode before the signal, so that listeners already find it there.
        MainModel.TriggerMonkeyPunchMode();
        onTriggerMonkeyPunchGameMode.Raise();
    }

    public static void UpdateMonkeyPunchTime(int time)
    {
        MainModel.timeMonkeyPunch = time;
        // Second 0 already ends this game, whereas the card game plays on through it. Each further
        // call at 0 or below would announce the end again, so the caller must stop its clock.
        if (time > 0)
            return;
        // Running out of time has two outcomes: with the flag set the game counts as completed,
        // and without it only the time-out is announced.
        if (MainModel.isAddTimeMonkeyPunch)
            CompleteMonkeyPunchGameMode();
        else
            TimeOutMonkeyPunchMode();
    }

    /// <summary>
    /// Grants the speed booster, or more of its time. A grant never takes one away, whatever
    /// <paramref name="active"/> says.
    /// </summary>
    public static void BoostedSpeedMonkeyPunch(bool active, int time)
    {
        MainModel.BoostedSpeedMonkeyPunchMode(true, time);
        // The signal says only that the booster is on; its time has to be read from MainModel.
        onBoostedSpeedMonkeyPunchGameMode.Raise(true);
    }

    public static void UpdateBoostedSpeedMonkeyPunchTime(int time)
    {
        MainModel.timeBoostedSpeedMonkeyPunch = time;
        if (time > 0)
            return;
        // Reached at 0 or below: a call with 1 only stores the second, and the next, with 0,
        // switches the booster off in the model and then tells the listeners.
        MainModel.BoostedSpeedMonkeyPunchMode(false, 0);
        onBoostedSpeedMonkeyPunchGameMode.Raise(false);
    }

    /// <summary>
    /// Grants the coin booster, or more of its time. A grant never takes one away, whatever
    /// <paramref name="active"/> says.
    /// </summary>
    public static void BoostedCoinMonkeyPunch(bool active, int time)
    {
        MainModel.BoostedCoinMonkeyPunchMode(true, time);
        onBoostedCoinMonkeyPunchGameMode.Raise(true);
    }

    /// <summary>
    /// Works as for the speed booster but on a time of its own, so the two can overlap and end
    /// apart.
    /// </summary>
    public static void UpdateBoostedCoinMonkeyPunchTime(int time)
    {
        MainModel.timeBoostedCoinMonkeyPunch = time;
        if (time > 0)
            return;
        MainModel.BoostedCoinMonkeyPunchMode(false, 0);
        onBoostedCoinMonkeyPunchGameMode.Raise(false);
    }
}
