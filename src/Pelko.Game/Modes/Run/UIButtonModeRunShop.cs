/*
 * Offers the booster chosen in m_booster. BtnGet opens the offer, Activate switches the booster on
 * through ModeRunController once it is paid for, and Refresh swaps the button for the tick.
 * Whether it is taken is kept in ModeRunController and not here, so a booster from before a
 * restart shows as taken.
 */
namespace Pelko.Game.Modes;

/// <summary>One booster of a run, for a gem or a video.</summary>
public sealed class UIButtonModeRunShop : Component
{
    [Setting] ModeRunBoosterType m_booster;
    [Setting(Required = true)] SceneObject m_btnGet = null!;
    [Setting(Required = true)] SceneObject m_imgTick = null!;

    /// <summary>
    /// Any value but Magnet is treated as the mushroom, here and in all that follows from it.
    /// </summary>
    bool IsMagnet => m_booster == ModeRunBoosterType.Magnet;

    protected override void OnStart() => Refresh();

    public void BtnGet()
    {
        SoundManager.PlayClick();
        var (placement, videoEvent, gemEvent) = IsMagnet
            ? ("VR_MODE_RUN_MAGNET", "WATCH_AD_MAGNET_MODE_RUN", "USE_GEM_MAGNET_MODE_RUN")
            : ("VR_MODE_RUN_MUSHROOM", "WATCH_AD_MUSHROOM_MODE_RUN", "USE_GEM_MUSHTROOM_MODE_RUN");
        RewardOffer.GemOrVideo(placement, Activate,
            afterVideo: () => TrackingManager.SetTrackingModeRun(videoEvent),
            afterGem: () => TrackingManager.SetTrackingModeRun(gemEvent));
    }

    void Activate()
    {
        if (IsMagnet)
            ModeRunController.SetActiveMagnet();
        else
            ModeRunController.SetActiveMushroom();
        // Must follow the activation, which sets the flag that Refresh reads.
        Refresh();
    }

    void Refresh()
    {
        var isTaken = IsMagnet ? ModeRunController.BoosterMagnet : ModeRunController.BoosterMushroom;
        m_btnGet.SetActive(!isTaken);
        m_imgTick.SetActive(isTaken);
    }
}
