/*
 * Answers the presses on the home screen. Play and retry do nothing while a popup is up or due,
 * and both go through StartLevel, which lets one start through until the scene is ready again.
 * Other handlers open popups, ask MainController for a step, or make an offer whose reward comes
 * in its callback.
 */
namespace Pelko.Game.Home;

public sealed partial class MainScene
{
    // A popup that is about to open counts too, or it would open over the level.
    static bool IsBusy => PopupManager.GotPopup || HasPopup;

    void PlayOnclick()
    {
        if (IsBusy)
            return;
        SoundManager.PlaySound(GameConstant.AUDIO_CONFIRM);
        StartLevel(ConfigLoader.instance.worldLevel, ConfigLoader.instance.mapLevel, PlayMode.Normal);
    }

    void RetryOnclick()
    {
        // Reads the result from MainModel, as this scene's m_levelResult may already be null once
        // the popups have finished. Without a result there is nothing to retry.
        if (IsBusy || MainModel.levelResult is not { } lost)
            return;
        SoundManager.PlayClick();
        StartLevel(lost.worldLevel, lost.mapLevel, lost.playMode);
    }

    void StartLevel(int world, int level, PlayMode playMode)
    {
        if (!m_ready)
            return;
        // Lowered before the level starts, so a second press finds it false and starts nothing;
        // OnReady raises it again.
        m_ready = false;
        MainController.PlayGame(world, level, playMode);
    }

    void ChestOnclick()
    {
        SoundManager.PlayClick();
        // While the chest is still counting, the press gives a click and nothing more.
        if (HasChestReward)
            MainController.OpenPopup(PopupType.Chest);
    }

    void StorePelkoOnclick() => StorePelkoController.Open(inHome: true);

    void DailyRewardOnclick()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.DailyReward);
    }

    void LuckySpinOnclick()
    {
        SoundManager.PlayClick();
        MainController.OpenPopup(PopupType.LuckySpin);
    }

    void HeartAdsOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.Video(
            "VR_HEART_IN_HOME",
            () => HeartController.SetInHomeBonus(GameConstant.BONUS_HEART_ADS),
            TrackingManager.WatchAdsMenuLive);
    }

    void RankOnclick()
    {
        SoundManager.PlayClick();
        if (LeaderBoardManager.api.ready)
            MainController.OpenPopup(PopupType.LeaderBoard);
        else
            MainController.ShowNotice(GameConstant.MESSAGE_LEADER_BOARD_LOGIN);
    }

    void SkipLevelOnclick()
    {
        SoundManager.PlayClick();
        MainController.SkipLevel();
    }

    void X2LevelRewardOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.GemOrVideo("VR_X2_IN_HOME", MainController.X2LevelReward, TrackingManager.WatchAdsX2Reward);
    }

    void X2FreeLevelRewardOnclick()
    {
        SoundManager.PlayClick();
        // The same doubling as above, without a gem or a video.
        MainController.X2LevelReward();
    }

    void BtnLevelShow() => MainController.ShowWorldLevels(0);
}
