namespace Pelko.Game.Play;

// The punching game. Times are whole seconds left.
public static partial class GameController
{
    public static readonly Signal onTriggerMonkeyPunchGameMode = new();
    public static readonly Signal onTimeOutMonkeyPunchGameMode = new();
    public static readonly Signal onHealthOutMonkeyPunchGameMode = new();
    public static readonly Signal onCompleteMonkeyPunchGameMode = new();
    public static readonly Signal onSpawnMonsterMonkeyPunchGameMode = new();
    public static readonly Signal<bool> onBoostedSpeedMonkeyPunchGameMode = new();
    public static readonly Signal<bool> onBoostedCoinMonkeyPunchGameMode = new();
    public static readonly Signal<float> onMonkeyPunchDelay = new();
    public static readonly Signal onMonkeyPunchDeactivate = new();
    public static readonly Signal<float> onMonkeyPunchSpeedUp = new();
    public static readonly Signal onSpawnBoosterMonkeyPunch = new();

    public static void TimeOutMonkeyPunchMode() => onTimeOutMonkeyPunchGameMode.Raise();

    public static void HealthOutMonkeyPunchMode() => onHealthOutMonkeyPunchGameMode.Raise();

    public static void CompleteMonkeyPunchGameMode() => onCompleteMonkeyPunchGameMode.Raise();

    public static void SpawnMonsterMonkeyPunchGameMode() => onSpawnMonsterMonkeyPunchGameMode.Raise();

    public static void DelayMonkeyPunchAttack(float delay) => onMonkeyPunchDelay.Raise(delay);

    public static void DeactivateMonkeyPunch() => onMonkeyPunchDeactivate.Raise();

    public static void SpeedUpMonkeyPunchAttack(float ratio) => onMonkeyPunchSpeedUp.Raise(ratio);

    public static void SpawnBoosterMonkeyPunch() => onSpawnBoosterMonkeyPunch.Raise();

    public static void TriggerMonkeyPunchGameMode()
    {
        MainModel.TriggerMonkeyPunchMode();
        onTriggerMonkeyPunchGameMode.Raise();
    }

    public static void UpdateMonkeyPunchTime(int time)
    {
        MainModel.timeMonkeyPunch = time;
        if (time > 0)
            return;
        if (MainModel.isAddTimeMonkeyPunch)
            CompleteMonkeyPunchGameMode();
        else
            TimeOutMonkeyPunchMode();
    }

    public static void BoostedSpeedMonkeyPunch(bool active, int time)
    {
        MainModel.BoostedSpeedMonkeyPunchMode(active, time);
        onBoostedSpeedMonkeyPunchGameMode.Raise(active);
    }

    public static void UpdateBoostedSpeedMonkeyPunchTime(int time)
    {
        MainModel.timeBoostedSpeedMonkeyPunch = time;
        if (time > 0)
            return;
        MainModel.BoostedSpeedMonkeyPunchMode(false, 0);
        onBoostedSpeedMonkeyPunchGameMode.Raise(false);
    }

    public static void BoostedCoinMonkeyPunch(bool active, int time)
    {
        MainModel.BoostedCoinMonkeyPunchMode(active, time);
        onBoostedCoinMonkeyPunchGameMode.Raise(active);
    }

    public static void UpdateBoostedCoinMonkeyPunchTime(int time)
    {
        MainModel.timeBoostedCoinMonkeyPunch = time;
        if (time > 0)
            return;
        MainModel.BoostedCoinMonkeyPunchMode(false, 0);
        onBoostedCoinMonkeyPunchGameMode.Raise(false);
    }
}
