namespace Pelko.Game.Modes;

/// <summary>Starts a run: the boosters, the countdown, and from then on a jump for a tap anywhere.</summary>
public sealed class UIModeRunTap : Component
{
    const string TITLE_RUN = "RUN!";
    const string TITLE_TAP = "TAP TO JUMP";
    const float ShopDelay = 1;

    [Setting(Required = true)] Button m_btnStart = null!;
    [Setting(Required = true)] Button m_btnJump = null!;
    [Setting(Required = true)] Label m_countdown = null!;
    [Setting] SoundClip? m_soundCount;
    [Setting] SoundClip? m_soundRun;

    /// <summary>Called with each new word of the countdown.</summary>
    [Setting] Operation[] m_onWord = [];

    /// <summary>Called as the hero sets off.</summary>
    [Setting] Operation[] m_onRun = [];

    protected override void OnCreate()
    {
        if (MainModel.PlayMode != PlayMode.Run)
        {
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }
        // The run wears its own skin, which the hero puts on for the level and gives back after it: the player's own
        // choice is left as it is.
        ModeRunController.SetReset();
        Listen(MainController.closePopupEvent, SetPopupClose);
    }

    protected override void OnStart()
    {
        m_countdown.Owner.SetActive(true);
        m_countdown.Text = "";
        m_btnStart.Owner.SetActive(false);
        m_btnJump.Owner.SetActive(false);
        After(Wait.Seconds(ShopDelay), BtnStart);
    }

    public void BtnStart()
    {
        m_btnStart.Interactable = false;
        if (!GameController.IsLeaving)
            MainController.OpenPopup(PopupType.ModeRunShop);
    }

    public void BtnJump() => m_countdown.Owner.SetActive(false);

    void SetPopupClose(PopupType type)
    {
        if (type == PopupType.ModeRunShop && !ModeRunController.isStart)
            StartRoutine(ISetCountdownStart());
    }

    IEnumerator<Wait> ISetCountdownStart()
    {
        ModeRunController.SetStart();
        for (var left = ModeRunController.DURATION_READY; left > 0; left--)
        {
            Say($"{left}", m_soundCount);
            yield return Wait.Seconds(1);
        }
        Say(TITLE_RUN, m_soundRun);
        yield return Wait.Seconds(1);

        ModeRunController.SetRun();
        Say(TITLE_TAP, null);
        m_btnJump.Owner.SetActive(true);
        m_onRun.Invoke();
        GameController.SetMusic(MusicGame.Boss, special: false);

        // A jump by key is as good as a tap.
        Listen(InputController.onJumpClick, BtnJump);
    }

    void Say(string word, SoundClip? sound)
    {
        m_countdown.Text = word;
        SoundManager.PlaySound(sound);
        m_onWord.Invoke();
    }
}
