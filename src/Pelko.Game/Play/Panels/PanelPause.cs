/*
 * Stops the game's clock while the popup is enabled and shows the current settings on its toggles.
 * Pausing hangs on OnEnable and OnDisable and not on the buttons, so the game resumes however the
 * popup gets hidden. The button handlers change settings, or hand over to GameController for
 * restart, home and skip.
 */
namespace Pelko.Game.Play;

/// <summary>The pause popup. The game stands still for as long as it is shown.</summary>
public sealed class PanelPause : Component
{
    const string SkipPlacement = "VR_SKIP_LEVEL_IN_GAME";

    [Setting(Required = true)] Toggle m_music = null!;
    [Setting(Required = true)] Toggle m_sound = null!;
    [Setting(Required = true)] Toggle m_vibration = null!;
    [Setting(Required = true)] SceneObject m_layoutNoRating = null!;
    [Setting(Required = true)] SceneObject m_layoutRating = null!;

    protected override void OnEnable()
    {
        // Without a loudspeaker, as when the game plays without sound, nothing is heard whatever the settings say.
        var isHeard = World.Current.Mixer.IsHeard;
        m_music.SetQuietly(isHeard && SoundManager.IsMusicOn());
        m_sound.SetQuietly(isHeard && SoundManager.IsSoundOn());
        // Locked when nothing can be heard: the toggles are then forced to off, and a click would
        // write that over the player's own choice.
        m_music.Interactable = m_sound.Interactable = isHeard;
        m_vibration.SetQuietly(MainModel.isVibration);
        m_layoutRating.SetActive(RemoteConfig.showRatingInPause);
        m_layoutNoRating.SetActive(!RemoteConfig.showRatingInPause);
        SetPaused(true);
    }

    protected override void OnDisable() => SetPaused(false);

    public void MusicOnclick()
    {
        SoundManager.PlayClick();
        // Takes the toggle's state as the new choice: on means not muted.
        SoundManager.MuteMusic(!m_music.IsOn);
    }

    public void SoundOnclick()
    {
        SoundManager.PlayClick();
        SoundManager.MuteSound(!m_sound.IsOn);
    }

    public void VibrationOnclick()
    {
        SoundManager.PlayClick();
        // Flips the stored flag without reading the toggle, so the two agree only because OnEnable
        // set the toggle from the same flag. The buzz is a sample, given just when vibration is
        // turned on.
        MainModel.isVibration = !MainModel.isVibration;
        if (MainModel.isVibration)
            VibrationExtension.Vibrate();
    }

    public void CloseOnclick()
    {
        SoundManager.PlayClick();
        MainController.ClosePopup(PopupType.Pause);
    }

    public void RestartOnclick()
    {
        CloseOnclick();
        GameController.RestartGame();
    }

    public void HomeOnclick()
    {
        CloseOnclick();
        GameController.QuitLevel();
    }

    public void SkipLevelOnclick()
    {
        SoundManager.PlayClick();
        // The popup is closed by the Skip callback and not here, so the game stays paused while
        // the offer is open.
        RewardOffer.GemOrVideo(SkipPlacement, Skip);
    }

    public void BtnRate()
    {
        SoundManager.PlayClick();
        TrackingManager.ImpressionRatingInPause();
        // The tap is tracked on all platforms, but the store page opens only on Android.
        if (Outside.Device.Platform == PlatformKind.Android)
            Outside.Store.OpenPage();
    }

    static void Skip()
    {
        GameController.SkipLevel();
        MainController.ClosePopup(PopupType.Pause);
    }

    static void SetPaused(bool paused)
    {
        // Resuming sets the speed to 1, whatever it was before the pause.
        Clock.TimeScale = paused ? 0 : 1;
        MainModel.paused = paused;
    }
}
