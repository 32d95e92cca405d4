/*
 * Slides one notice at a time down, holds it and slides it back, with a new notice replacing the
 * one on show.
 */
namespace Pelko.Game.Home;

/// <summary>The bar that slides in from the top with a short notice.</summary>
public sealed class MessageUI : Component
{
    const float Drop = 300;
    const float SlideSeconds = 0.5f;
    const float StaySeconds = 2;

    [Setting(Required = true)] SceneObject m_content = null!;

    Vector2 m_startPos;

    protected override void OnCreate()
    {
        m_startPos = m_content.LocalPosition;
        Listen(MainController.noticeEvent, OnNotice);
    }

    void OnNotice(string message)
    {
        m_content.Find("text")!.Get<Label>()!.Text = message;
        // Ends the running slide first; the bar is then put back at its start, so an interrupted
        // notice cannot shift the next one.
        m_content.KillTweens();
        m_content.LocalPosition = m_startPos;
        m_content.SetActive(true);
        Tween.Sequence(
                m_content.TweenLocalY(m_startPos.Y - Drop, SlideSeconds),
                Tween.Interval(m_content, StaySeconds),
                m_content.TweenLocalY(m_startPos.Y, SlideSeconds))
            .InRealTime()
            .OnComplete(() => m_content.SetActive(false));
    }
}
