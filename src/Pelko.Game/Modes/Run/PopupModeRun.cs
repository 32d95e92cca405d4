/*
 * Ties the level popup to the run mode: Offer takes a gem or a video, then the inherited Play
 * calls SetPlay, which clears the run's state and opens the level.
 */
namespace Pelko.Game.Modes;

public sealed class PopupModeRun() : PopupModeLevel(ModeRunController.Progress, PopupType.ModeRun, TMP_TITLE)
{
    const string TMP_TITLE = "LEVEL RUN ";

    protected override void Offer() => RewardOffer.GemOrVideo("VR_PLAY_MODE_RUN", Play,
        afterVideo: () => TrackingManager.SetWatchAdPlayLevelModeRun(ModeRunController.RunLevel),
        afterGem: () => TrackingManager.SetTrackingModeRun("USE_GEM_PLAY_MODE_RUN"));

    protected override void SetPlay() => ModeRunController.SetPlay();
}
