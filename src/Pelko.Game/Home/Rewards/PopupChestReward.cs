namespace Pelko.Game.Home;

/// <summary>The free chest of the home screen: its coins as they are, or tripled for a gem or a video.</summary>
public sealed class PopupChestReward : Component
{
    const float PlainClaimDelay = 3;

    [Setting(Required = true)] Label m_textCoin = null!;
    [Setting(Required = true)] SceneObject m_buttonNothank = null!;

    // It has not been claimed yet.
    bool m_active;

    protected override void OnEnable()
    {
        m_active = true;
        m_textCoin.Text = $"+{RemoteConfig.chestReward}";
        m_buttonNothank.SetActive(false);
        After(Wait.Seconds(PlainClaimDelay), () => m_buttonNothank.SetActive(true));
    }

    void ClaimOnclick()
    {
        if (m_active)
            Claim(ratio: 1);
    }

    void ClaimX3Onclick() =>
        RewardOffer.GemOrVideo("VR_CHEST_IN_HOME_X3", () => Claim(ratio: 3), TrackingManager.ChestReward);

    void Claim(int ratio)
    {
        m_active = false;
        MainController.ClaimChestReward(ratio);
        MainController.ClosePopup(PopupType.Chest);
    }
}
