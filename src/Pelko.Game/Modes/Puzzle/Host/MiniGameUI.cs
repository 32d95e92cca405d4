/*
 * Passes button presses on as MiniGameController signals, each after a click sound and through an
 * ad call: back and replay also run a scene transition first, while hint goes through a video
 * offer.
 */
namespace Pelko.Game.Modes;

/// <summary>The four buttons over a draw-a-path board.</summary>
public sealed class MiniGameUI : Component
{
    [Setting(Required = true)] SceneObject m_content = null!;

    public void BackOnclick() => BehindCurtain("BACK_FLD", MiniGameController.Back);

    public void ReplayOnclick() => BehindCurtain("REPLAY_FLD", MiniGameController.Replay);

    public void HintOnclick()
    {
        SoundManager.PlayClick();
        RewardOffer.Video("VR_HINT_FLD", MiniGameController.Hint,
            () => TrackingManager.Impression("WATCH_AD_HINT_FLD"));
    }

    public void NextOnclick()
    {
        SoundManager.PlayClick();
        AdsManager.api.ShowInterstitial("INGAME_FLD", MiniGameController.Next);
    }

    protected override void OnCreate()
    {
        m_content.SetActive(false);
        Listen(MiniGameController.activeUIEvent, m_content.SetActive);
    }

    static void BehindCurtain(string placement, Action action)
    {
        SoundManager.PlayClick();
        // The ad is requested from the transition's callback and carries the action along, so the
        // board is replaced or left only after both.
        MainController.DoSceneTrasition(false, () => AdsManager.api.ShowInterstitial(placement, action));
    }
}
