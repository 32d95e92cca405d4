/*
 * Shows one question at a time and reports the player's yes or no through CutSceneController.
 * OnBoard fills and lays out the board and, for a timed question, starts a countdown. OK, Cancel
 * and the end of the countdown all meet in Answer. When the question costs a video, OK answers
 * only from the callback of RewardOffer.
 */
namespace Pelko.Game.Play;

/// <summary>The board on which a cut scene asks its questions.</summary>
public sealed class CutSceneUI : Component
{
    const string Placement = "VR_CUT_SEEN";

    [Setting(Required = true)] SceneObject m_board = null!;
    [Setting(Required = true)] SceneObject m_messageBox = null!;
    [Setting(Required = true)] Label m_textMessage = null!;
    [Setting(Required = true)] Label m_textOk = null!;
    [Setting(Required = true)] Label m_textCancel = null!;
    [Setting(Required = true)] SceneObject m_iconAds = null!;

    /// <summary>Is shown and hidden with its parent, the trough.</summary>
    [Setting(Required = true)] Image m_timeProgress = null!;
    [Setting(Required = true)] SceneObject m_buttonOk = null!;
    [Setting(Required = true)] SceneObject m_buttonCancel = null!;

    bool m_showAds;
    Routine? m_wait;

    public void OnBoardOk()
    {
        if (m_showAds)
            RewardOffer.Video(Placement, () => Answer(isOk: true));
        else
            Answer(isOk: true);
    }

    public void OnBoardCancel() => Answer(isOk: false);

    protected override void OnCreate() => Listen(CutSceneController.boardEvent, OnBoard);

    void OnBoard(CutSceneQuestion question)
    {
        // A countdown left over from an earlier question would otherwise run on and cancel this
        // one.
        m_wait?.Stop();
        m_showAds = question.ShowAds;
        m_board.SetActive(true);
        m_timeProgress.Owner.Parent!.SetActive(question.TimeWait > 0);
        m_iconAds.SetActive(question.ShowAds);
        m_messageBox.SetActive(question.Message != "");
        m_buttonCancel.SetActive(question.TextCancel != "");
        m_textMessage.Text = question.Message;
        m_textOk.Text = question.TextOk;
        m_textCancel.Text = question.TextCancel;
        DrawAttention(question.ShowAds);

        // Runs once the texts and the visible parts are settled, and takes the buttons before
        // their parent, so that the outer layout is rebuilt after the inner ones.
        foreach (var part in new[] { m_buttonOk, m_buttonCancel, m_buttonOk.Parent!, m_messageBox, m_board })
            part.Get<WidgetLayout>()?.Rebuild();
        if (question.TimeWait > 0)
            m_wait = StartRoutine(IWait(question.TimeWait));
    }

    void DrawAttention(bool draws)
    {
        var pulse = m_buttonOk.GetInChildren<ClipAnimation>()!;
        pulse.Stop();
        pulse.Owner.LocalScale = Vector2.One;
        if (draws)
            pulse.Play();
    }

    IEnumerator<Wait> IWait(float seconds)
    {
        // OnBoard starts this only for a time above 0, so the division below has a positive
        // divisor. Of 10 seconds, 2.5 elapsed leave the bar at 1 - 2.5 / 10 = 0.75.
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.Delta)
        {
            m_timeProgress.Fill = 1 - elapsed / seconds;
            yield return Wait.Frame;
        }
        OnBoardCancel();
    }

    void Answer(bool isOk)
    {
        // The board is hidden before the result goes out, so that a new question asked in reply is
        // not hidden by this call.
        m_wait?.Stop();
        m_board.SetActive(false);
        CutSceneController.DoBoardResult(isOk);
    }
}
