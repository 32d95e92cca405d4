namespace Pelko.Game.Modes;

public sealed class PopupModeMaze() : PopupModeLevel(ModeMazeController.Progress, PopupType.ModeMaze, TMP_TITLE)
{
    const string TMP_TITLE = "LEVEL BONUS ";

    protected override void Offer()
    {
        // Counted when the video is asked for, whether or not one comes.
        if (!GemController.GemFree)
            TrackingManager.SetWatchAdPlayLevelModeMaze(ModeMazeController.MazeLevel);
        RewardOffer.GemOrVideo("VR_MODE_MAZE_PLAY", Play);
    }

    protected override void SetPlay() => ModeMazeController.SetPlay();
}
