/*
 * Fills its bar over three seconds' worth of frames and reports to the listener as a video would:
 * opened on the first frame, then impression, reward and closed after the last. Present must come
 * first, since it supplies the listener.
 */
namespace Pelko.Platform.Services;

/// <summary>What <see cref="Breathers"/> shows in place of a video: a tip, and a bar that fills.</summary>
public sealed class BreatherCard : Intermission
{
    const int Frames = 3 * Clock.FramesPerSecond;

    [Setting(Required = true)] Label m_tip = null!;
    [Setting(Required = true)] Slider m_progress = null!;
    [Setting(Required = true)] string[] m_tips = [];

    IVideoListener m_listener = null!;
    string m_placement = "";
    int m_frame;

    internal void Present(int turn, string placement, IVideoListener listener)
    {
        (m_placement, m_listener) = (placement, listener);
        // Turns wrap round: with 3 tips, turn 4 shows the second.
        m_tip.Text = m_tips[turn % m_tips.Length];
    }

    protected internal override void OnIntermissionFrame()
    {
        if (m_frame++ == 0)
            m_listener.OnAdVideoOpened();
        m_progress.Value = (float)m_frame / Frames;
        if (m_frame < Frames)
            return;
        m_listener.ImpressionSuccessEvent(new() { AdNetwork = "house", AdUnit = "breather", Placement = m_placement });
        m_listener.OnAdVideoRewarded();
        Close();
    }

    void Close()
    {
        // Hidden at once, because Destroy only takes effect at the end of the frame.
        Owner.SetActive(false);
        Owner.Destroy();
        World.Current.Post(m_listener.OnAdVideoClosed);
    }
}
