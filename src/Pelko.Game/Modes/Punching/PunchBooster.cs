namespace Pelko.Game.Modes;

/// <summary>
/// A booster of the punching bout: a head-up button bought with a gem or a video, or a marker that a monster carries
/// and hands over when it is punched. The two boosters differ only in what they switch on.
/// </summary>
public abstract class PunchBooster : Component
{
    [Setting] protected int m_time = 30;
    [Setting] Button? m_btnPress;
    [Setting] SceneObject? m_btnPressChildAds;
    [Setting] SceneObject? m_btnPressChildGem;

    protected abstract string Placement { get; }

    /// <summary>Switches the booster on for the seconds given.</summary>
    protected abstract void Grant(int seconds);

    protected abstract void TrackVideo();

    protected override void OnCreate()
    {
        if (m_btnPress is null)
            return;
        ShowFace();
        Listen(GemController.onUpdate, ShowFace);
    }

    protected void OnClick()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo(Placement, () =>
        {
            m_btnPress?.Owner.SetActive(false);
            Grant(m_time);
        }, TrackVideo);
    }

    void ShowFace()
    {
        var gem = GemController.GemFree;
        m_btnPressChildAds?.SetActive(!gem);
        m_btnPressChildGem?.SetActive(gem);
    }
}
