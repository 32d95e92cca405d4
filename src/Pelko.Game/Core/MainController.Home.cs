/*
 * Drives the home screen by signals: a method first changes the model or a controller where there
 * is something to change, then raises the signal that tells listeners to redraw. That order
 * matters, since a listener that reads MainModel during the signal must find the new values.
 */
namespace Pelko.Game.Core;

public static partial class MainController
{
    const string RatingCountdownKey = "Pelko_Rating_Show_Remain";

    public static readonly Signal<LevelResult?> updateLevelResultEvent = new();
    public static readonly Signal updateTotalScore = new();
    public static readonly Signal<bool> worldChangeEvent = new();
    public static readonly Signal<int> showWorldLevelsEvent = new();
    public static readonly Signal resetUiEvent = new();
    public static readonly Signal updateSpinEvent = new();
    public static readonly Signal doLuckySpinEvent = new();
    public static readonly Signal updateKeyTreasureEvent = new();
    public static readonly Signal claimChestEvent = new();
    public static readonly Signal claimX2DailyRewardEvent = new();
    public static readonly Signal notifyRewardsEvent = new();

    /// <summary>Refreshes the whole home screen.</summary>
    public static void UpdateUI()
    {
        // The result may be null: MainModel starts without one, and InitGameInfo makes it when a
        // level is started.
        updateLevelResultEvent.Raise(MainModel.levelResult);
        CoinController.SetUpdate();
        HeartController.SetUpdate();
        updateSpinEvent.Raise();
        updateKeyTreasureEvent.Raise();
        ChangeWorld(true);
        UpdateTotalScore();
        SkinController.SetCurrent();
    }

    public static void UpdateTotalScore() => updateTotalScore.Raise();

    public static void ChangeWorld(bool init) => worldChangeEvent.Raise(init);

    public static void ShowWorldLevels(int worldIndex) => showWorldLevelsEvent.Raise(worldIndex);

    public static void DoLuckySpin() => doLuckySpinEvent.Raise();

    public static void ClaimX2DailyReward() => claimX2DailyRewardEvent.Raise();

    public static void NotifyRewards() => notifyRewardsEvent.Raise();

    public static void UpdateSpin(int quantity)
    {
        // The model keeps the count between 0 and 1 and saves it: a player who holds 1 spin and
        // gains 1 still has 1.
        MainModel.UpdateSpin(quantity);
        updateSpinEvent.Raise();
    }

    public static void UpdateKeyTreasure(int key)
    {
        MainModel.UpdateKeyTreasure(key);
        updateKeyTreasureEvent.Raise();
    }

    public static void ClaimChestReward(int ratio)
    {
        // The cast comes before the product so that it is worked out as a long: a ratio of 3,000
        // at a reward of 1,000,000 is 3 billion, which would overflow an int.
        CoinController.SetInHomeBonus(Wallet.Sum(0, (long)ratio * RemoteConfig.chestReward));
        claimChestEvent.Raise();
    }

    public static void X2LevelReward()
    {
        CoinController.SetInHomeX2();
        resetUiEvent.Raise();
    }

    /// <summary>Counts a won level, and asks for a review every few.</summary>
    public static void SetShowRatingAfterLevel()
    {
        // Levels count from 0, so with the built-in threshold of 2 nothing is counted while the
        // player's reached level is 0 or 1.
        if (ConfigLoader.instance.mapLevel < RemoteConfig.levelShowPopupRateUs)
            return;
        // With no stored count it starts from the setting. At 5, the calls store 4, 3, 2 and 1;
        // the fifth reaches 0, stores 5 again and asks.
        var remaining = QPlayerPrefs.GetValueInt(RatingCountdownKey, RemoteConfig.ShowRatingAfterLevel) - 1;
        QPlayerPrefs.SetValue(RatingCountdownKey, remaining > 0 ? remaining : RemoteConfig.ShowRatingAfterLevel);
        if (remaining <= 0)
            InAppReviewManager.instance.Rate();
    }
}
