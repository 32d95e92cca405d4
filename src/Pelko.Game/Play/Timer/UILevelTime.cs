/*
 * Runs the countdown as a routine held in m_countdown, which starts at the level's start, at a
 * loaded save point and when the Revive popup closes. Each tick lowers the static TimeCurrent, and
 * Show writes it to the label. The player's end and certain popups stop the routine. When it runs
 * out, it reports the time-out and then calls SetPlayerDeadTime on the hero.
 */
namespace Pelko.Game.Play;

/// <summary>The level's countdown. Every revive gives the full time again.</summary>
public sealed class UILevelTime : Component
{
    const int NormalSeconds = 300;
    const int HurrySeconds = 60;

    [Setting(Required = true)] Label m_TmpTime = null!;
    [Setting] Color m_hurryColor = new(1, 0, 0);

    Routine? m_countdown;

    public static double TimeStart { get; private set; }

    public static double TimeCurrent { get; private set; }

    /// <summary>
    /// Starts from zero again with each restart, since the countdown sets both values together.
    /// </summary>
    public static double TimePassed => TimeStart - TimeCurrent;

    static bool InNormalLevel => MainModel.PlayMode == PlayMode.Normal;

    static int FullTime =>
        InNormalLevel ? NormalSeconds : ConfigLoader.instance.GetPlayedLevel(MainModel.gameInfo!).levelTime;

    protected override void OnCreate()
    {
        MainModel.timeMonkeyPunch = 0;
        Listen(GameController.loadSavePointEvent, SetLoadSavePointEvent);
        Listen(GameController.onPlayerEnd, SetPlayerEnd);
        Listen(MainController.openPopupEvent, OpenPopup);
        Listen(MainController.closePopupEvent, ClosePopup);
    }

    protected override void OnStart()
    {
        if (MainModel.PlayMode == PlayMode.Run)
            Owner.SetActive(false);
        else
            SetTimeStart();
    }

    public void SetTimeStart() => RestartRoutine(ref m_countdown, ICountdown());

    void SetLoadSavePointEvent(SceneObject savePoint) => SetTimeStart();

    void SetPlayerEnd() => m_countdown?.Stop();

    void OpenPopup(PopupType type, bool playAnim)
    {
        if (type is PopupType.Revive or PopupType.ModeMazeFail or PopupType.ModeMazeComplete)
            m_countdown?.Stop();
    }

    void ClosePopup(PopupType type)
    {
        if (type == PopupType.Revive)
            SetTimeStart();
    }

    IEnumerator<Wait> ICountdown()
    {
        TimeStart = TimeCurrent = FullTime;
        Show();
        yield return Wait.Seconds(1);
        // The first second has passed before the loop, and each pass shows its value before
        // waiting. So 300 stands for two seconds, and zero comes after 301 seconds plus any
        // pauses.
        for (; TimeCurrent > 0; TimeCurrent--)
        {
            Show();
            if (InNormalLevel)
            {
                // Only normal play can be held here, with TimeCurrent kept as it is; in other
                // modes the count runs on.
                yield return Wait.Until(static () => !MainModel.isMonkeyPunchMode);
                yield return Wait.Until(static () => !LevelTimeController.Pause);
            }
            yield return Wait.Seconds(1);
        }
        Show();
        // In the development editor a normal level stops at 00:00 without a time-out.
        if (InNormalLevel && Outside.Settings.DevelopmentEditor)
            yield break;

        GameController.TimeOut();
        var hero = Scene.Find<ObjPlayerController>();
        yield return Wait.Frame;
        // The hero was found before the frame's wait and may have gone during it.
        if (hero.Exists())
            hero.SetPlayerDeadTime();
    }

    void Show()
    {
        // The format shows minutes within the hour: 300 gives 05:00, but 3600 would give 00:00.
        m_TmpTime.Text = TimeSpan.FromSeconds(Math.Max(0, TimeCurrent)).ToString(@"mm\:ss");
        m_TmpTime.Color = InNormalLevel && TimeCurrent <= HurrySeconds ? m_hurryColor : Color.White;
    }
}
