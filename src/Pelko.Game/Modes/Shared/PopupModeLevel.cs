namespace Pelko.Game.Modes;

/// <summary>Offers a mode's next level for a gem or a video, or tells why it cannot be played yet.</summary>
public abstract class PopupModeLevel(ModeProgress progress, PopupType popup, string title) : Component
{
    const string TMP_UNLOCK = "UNLOCK AT LEVEL ";
    const string TextFinished = "Comming soon!";

    [Setting(Required = true)] Label m_tmpTitle = null!;
    [Setting(Required = true)] Label m_tmpUnlock = null!;
    [Setting(Required = true)] Button m_btnPlay = null!;
    [Setting(Required = true)] SceneObject m_objUnlock = null!;

    protected override void OnCreate()
    {
        var canPlay = progress.IsPlayable && !progress.IsFinished;
        m_tmpTitle.Text = $"{title}{progress.Level + 1}";
        m_btnPlay.Owner.SetActive(canPlay);
        m_objUnlock.SetActive(!canPlay);
        m_tmpUnlock.Text = progress.IsFinished ? TextFinished : $"{TMP_UNLOCK}{progress.NormalNextUnlock}";
    }

    public void BtnPlay()
    {
        SoundManager.PlayClick();
        Offer();
    }

    public void BtnClose() => MainController.ClosePopup(popup);

    /// <summary>Takes the payment, and then calls <see cref="Play"/>.</summary>
    protected abstract void Offer();

    protected abstract void SetPlay();

    protected void Play()
    {
        m_btnPlay.Interactable = false;
        SetPlay();
        BtnClose();
        MainController.ClosePopup(PopupType.ModeChoice);
    }
}
