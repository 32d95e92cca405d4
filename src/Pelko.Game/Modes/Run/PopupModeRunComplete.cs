/*
 * Draws two boosters out of three and grants them as the popup starts, without waiting for a
 * press. BtnClaim then pays the coins and closes the popup. BtnClaimX2 goes through RewardOffer to
 * SetClaimX2, which grants the same boosters again, adds the coins once more and finishes through
 * BtnClaim.
 */
namespace Pelko.Game.Modes;

/// <summary>Pays for a finished run: two boosters and its coins, all doubled for a gem or a video.</summary>
public sealed class PopupModeRunComplete : Component
{
    const int REWARD_RANDOM = 2;

    [Setting(Required = true)] Button m_btnClaim = null!;
    [Setting(Required = true)] Button m_btnClaimX2 = null!;
    [Setting(Required = true)] SceneObject m_rewardMushroom = null!;
    [Setting(Required = true)] SceneObject m_rewardFlower = null!;
    [Setting(Required = true)] SceneObject m_rewardStar = null!;
    [Setting(Required = true)] Label m_rewardCoin = null!;

    /// <summary>
    /// The candidates at first, the reward after OnStart: mushroom and star, or flower and star.
    /// GrantItems reads it on both grants, so it must not change after the draw.
    /// </summary>
    readonly List<ItemType> RewardAvaible = [ItemType.Mushroom, ItemType.Flower, ItemType.Star];
    /// <summary>
    /// Set by BtnClaim alone, so a double offer that is not taken up leaves both buttons usable.
    /// </summary>
    bool m_pressed;

    protected override void OnStart()
    {
        // The last is never drawn, so the star is always given.
        while (RewardAvaible.Count > REWARD_RANDOM)
            RewardAvaible.RemoveAt(Rng.Range(0, RewardAvaible.Count - 1));
        m_rewardMushroom.SetActive(RewardAvaible.Contains(ItemType.Mushroom));
        m_rewardFlower.SetActive(RewardAvaible.Contains(ItemType.Flower));
        m_rewardStar.SetActive(RewardAvaible.Contains(ItemType.Star));
        m_rewardCoin.Text = $"{CoinController.coinInGameCollect}";
        GrantItems();
    }

    public void BtnClaim()
    {
        if (m_pressed)
            return;
        m_pressed = true;
        m_btnClaim.Interactable = m_btnClaimX2.Interactable = false;
        CoinController.SetInHomeAdd(CoinController.coinInGameCollect, update: false);
        MainController.ClosePopup(PopupType.ModeRunComplete);
    }

    public void BtnClaimX2()
    {
        if (m_pressed)
            return;
        RewardOffer.GemOrVideo("VR_X2_MODE_RUN", SetClaimX2,
            afterVideo: () => TrackingManager.SetTrackingModeRun("WATCH_AD_X2_MODE_RUN"),
            afterGem: () => TrackingManager.SetTrackingModeRun("USE_GEM_X2_MODE_RUN"));
    }

    /// <summary>
    /// The coins are added to the run's own count before BtnClaim reads it, so that 30 collected go
    /// home as 60.
    /// </summary>
    void SetClaimX2()
    {
        GrantItems();
        CoinController.SetInGameAdd(CoinController.coinInGameCollect);
        BtnClaim();
    }

    void GrantItems() => RewardAvaible.ForEach(item => ItemInGameController.SetItemAdd(item, 1));
}
