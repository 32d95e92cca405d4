/*
 * Runs the display of a punching bout from its start event to its end. IPunchClock counts the bout
 * down second by second, passes each new time to GameController, and triggers the booster and the
 * speed-ups on the way. Each booster has a countdown of its own, built from the shared
 * IBoosterCountdown. The times and booster flags are read from MainModel, and OnPunchComplete
 * stops all three routines and hides the display.
 */
namespace Pelko.Game.Play;

// The punching bout's clock and its boosters' buttons and countdowns.
public sealed partial class GamePlayScene
{
    const int PunchRedSeconds = 15;
    const int PunchTickingSeconds = 5;
    const int PunchBoosterAtSeconds = 10;
    const int PunchSpeedUpEverySeconds = 5;
    const float PunchSpeedUpRatio = 1.05f;
    const float PunchEchoScale = 3;
    const float PunchEchoSeconds = 0.5f;

    static readonly Color s_punchRed = new(1, 0, 0);

    [Setting(Required = true)] SceneObject m_punchDisplay = null!;
    [Setting(Required = true)] Label m_punchTime = null!;
    [Setting(Required = true)] SceneObject m_btnBoostedSpeed = null!;
    [Setting(Required = true)] SceneObject m_btnBoostedCoin = null!;
    [Setting(Required = true)] Label m_timeBoostedSpeed = null!;
    [Setting(Required = true)] Label m_timeBoostedCoin = null!;
    [Setting] SoundClip? m_soundPunchTick;
    [Setting] SoundClip? m_soundPunchTimeUp;

    Routine? m_punchClock;
    Routine? m_speedCountdown;
    Routine? m_coinCountdown;

    void ListenToPunching()
    {
        Listen(GameController.onTriggerMonkeyPunchGameMode, OnPunchStart);
        Listen(GameController.onTimeOutMonkeyPunchGameMode, OnPunchTimeOut);
        Listen(GameController.onHealthOutMonkeyPunchGameMode, OnPunchHealthOut);
        Listen(GameController.onCompleteMonkeyPunchGameMode, OnPunchComplete);
        Listen(GameController.onBoostedSpeedMonkeyPunchGameMode, OnBoostedSpeed);
        Listen(GameController.onBoostedCoinMonkeyPunchGameMode, OnBoostedCoin);
        m_punchDisplay.SetActive(false);
    }

    void OnPunchStart()
    {
        m_punchDisplay.SetActive(true);
        // A booster may already be on when the bout starts, so its pill and countdown are brought
        // up here as well as by its event.
        ShowBoosters();
        RestartRoutine(ref m_punchClock, IPunchClock());
    }

    void ShowBoosters()
    {
        ShowBooster(m_btnBoostedSpeed, m_timeBoostedSpeed, MainModel.isBoostedSpeedMonkeyPunch);
        ShowBooster(m_btnBoostedCoin, m_timeBoostedCoin, MainModel.isBoostedCoinMonkeyPunch);
        if (MainModel.isBoostedSpeedMonkeyPunch)
            OnBoostedSpeed(true);
        if (MainModel.isBoostedCoinMonkeyPunch)
            OnBoostedCoin(true);
    }

    static void ShowBooster(SceneObject button, Label countdown, bool on)
    {
        // The button that offers a booster and the pill with its time are never shown together.
        button.SetActive(!on);
        // The time sits on a pill with the booster's icon, which comes and goes with it.
        countdown.Owner.Parent!.SetActive(on);
    }

    void OnPunchTimeOut()
    {
        m_punchDisplay.SetActive(false);
        MainController.OpenPopup(PopupType.MonkeyPunchReward);
    }

    void OnPunchHealthOut()
    {
        // Stopped first, or the clock would run on to zero and play the time-up sound behind the
        // reward popup.
        m_punchClock?.Stop();
        // Set before the calls below, so that whatever they run already sees it.
        MainModel.isAddTimeMonkeyPunch = true;
        GameController.CompleteMonkeyPunchGameMode();
        MainController.OpenPopup(PopupType.MonkeyPunchReward);
    }

    void OnPunchComplete()
    {
        m_punchClock?.Stop();
        // Null when that booster was never on during the bout.
        m_speedCountdown?.Stop();
        m_coinCountdown?.Stop();
        m_punchDisplay.SetActive(false);
    }

    IEnumerator<Wait> IPunchClock()
    {
        // Counts only the seconds that pass after the countdown has been started, unlike the turns
        // of the loop.
        var running = 0;
        while (MainModel.timeMonkeyPunch > 0)
        {
            // The whole turn works from the number that was on screen: when 10 has been shown for
            // its second, the booster is spawned and 9 is passed on.
            var shown = MainModel.timeMonkeyPunch;
            ShowPunchSeconds(m_punchTime, shown);
            yield return Wait.Seconds(1);
            if (shown <= PunchRedSeconds)
                EchoPunchTime();
            // Until the countdown is started, the same time is shown again each second and nothing
            // is taken off.
            if (!MainModel.startMonkeyPunchCountDown)
                continue;
            if (shown <= PunchTickingSeconds)
                SoundManager.PlaySound(m_soundPunchTick);
            if (shown == PunchBoosterAtSeconds)
                GameController.SpawnBoosterMonkeyPunch();
            // Sends the ratio 1.05 when the count reaches 5, 10, 15 and so on.
            if (++running % PunchSpeedUpEverySeconds == 0)
                GameController.SpeedUpMonkeyPunchAttack(PunchSpeedUpRatio);
            GameController.UpdateMonkeyPunchTime(shown - 1);
        }
        // The loop ends without showing zero, so it is written here. A clock stopped by
        // OnPunchHealthOut or OnPunchComplete does not get this far.
        m_punchTime.Text = "00:00";
        SoundManager.PlaySound(m_soundPunchTimeUp);
    }

    static void ShowPunchSeconds(Label text, int seconds)
    {
        // The colon must be escaped in a custom TimeSpan format. 75 seconds give "01:15"; hours
        // are not shown, so 3600 would give "00:00".
        text.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
        text.Color = seconds <= PunchRedSeconds ? s_punchRed : Color.White;
    }

    // In the last seconds each one that passes swells out of the clock and fades.
    void EchoPunchTime()
    {
        // The copy keeps the text of the second that has just passed, since the clock's label is
        // changed only on the next turn. It goes under the same parent to lie over the clock, and
        // is destroyed once faded.
        var echo = m_punchTime.Owner.Copy(m_punchTime.Owner.Parent);
        echo.TweenScale(PunchEchoScale, PunchEchoSeconds).InRealTime();
        echo.Get<Label>()!.TweenAlpha(0, PunchEchoSeconds).InRealTime().OnComplete(() => echo.Destroy());
    }

    void OnBoostedSpeed(bool active) => ShowBoosterOn(active, m_btnBoostedSpeed, m_timeBoostedSpeed,
        ref m_speedCountdown, static () => MainModel.timeBoostedSpeedMonkeyPunch,
        GameController.UpdateBoostedSpeedMonkeyPunchTime);

    void OnBoostedCoin(bool active) => ShowBoosterOn(active, m_btnBoostedCoin, m_timeBoostedCoin,
        ref m_coinCountdown, static () => MainModel.timeBoostedCoinMonkeyPunch,
        GameController.UpdateBoostedCoinMonkeyPunchTime);

    /// <summary>
    /// Shared by both boosters. The routine is passed by reference so that the new one lands in the
    /// caller's own field, where OnPunchComplete can stop it.
    /// </summary>
    void ShowBoosterOn(bool active, SceneObject button, Label countdown, ref Routine? routine, Func<int> left,
        Action<int> update)
    {
        ShowBooster(button, countdown, active);
        if (active)
            RestartRoutine(ref routine, IBoosterCountdown(countdown, left, update));
    }

    // A booster's time is the player's own, so it runs on through a pause; but not before the bout's clock has started.
    static IEnumerator<Wait> IBoosterCountdown(Label countdown, Func<int> left, Action<int> update)
    {
        // The time is read through a function, afresh after the wait, so time added meanwhile is
        // kept: if 10 was shown and it has since become 20, 19 is passed on.
        while (left() > 0)
        {
            ShowPunchSeconds(countdown, left());
            yield return Wait.RealSeconds(1);
            if (MainModel.startMonkeyPunchCountDown)
                update(left() - 1);
        }
    }
}
