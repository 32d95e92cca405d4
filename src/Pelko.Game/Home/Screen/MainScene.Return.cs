/*
 * Presents a level's result once the greeting popups are out of the way. SceneIn opens the popups
 * that are due; if none is up it waits for m_ready and shows the win or the loss itself, and
 * otherwise leaves the result in m_levelResult. When the popups finish, OnFinishPopup asks for an
 * interstitial, and ResumeAfterPopups then presents a win that is still waiting. HasPopup decides
 * between the two paths, so it must be settled before the result is looked at.
 */
namespace Pelko.Game.Home;

// Coming home: first the popups that are due, then the level's coins, then its result.
public sealed partial class MainScene
{
    const int TreasureKeys = 3;
    const float LuckySpinDelay = 0.5f;
    const float WinEffectSeconds = 5;
    const float VictorySeconds = 4;
    const float GameOverSeconds = 3.5f;

    // The daily reward opens by itself only once in a run of the app.
    static bool m_showDaily;

    [Setting(Required = true)] SceneObject m_btnNext = null!;
    [Setting(Required = true)] SceneObject m_btnX2 = null!;
    [Setting(Required = true)] SceneObject m_btnX2Ads = null!;
    [Setting(Required = true)] SceneObject m_effectWin = null!;
    [Setting(Required = true)] SoundClip m_audioVictory = null!;
    [Setting(Required = true)] SoundClip m_audioGameOver = null!;

    // The result that is still to be presented.
    LevelResult? m_levelResult;

    IEnumerator<Wait> SceneIn()
    {
        yield return Wait.Frame;
        OpenDuePopups();
        if (m_levelResult is not { } result)
            yield break;
        // The coins of a win are settled here even when a popup holds the win effect back; the
        // argument is false when one does.
        if (result.isComplete)
            CoinController.SetInHomeComplete(!HasPopup);
        if (HasPopup)
            yield break;

        yield return Wait.Until(() => m_ready);
        if (result.isComplete)
            StartRoutine(IShowLevelComplete(result));
        else
            ShowLevelFail();
    }

    void OpenDuePopups()
    {
        // The last visit may have ended while a popup was only scheduled.
        HasPopup &= PopupManager.GotPopup;
        if (m_levelResult is { isComplete: true } && MainModel.keyQuantity >= TreasureKeys)
            Greet(PopupType.Treasure);
        if (!m_showDaily && PopupDailyReward.hasDailyReward)
        {
            m_showDaily = true;
            Greet(PopupType.DailyReward);
        }
        if (ChestInGameController.ChestGold > 0 || ChestInGameController.ChestDiamond > 0)
            Greet(PopupType.ChestInGame);
        if (GemController.GemQuantity > 0 && !GemController.GemUnlockSkinGemShow)
        {
            GemController.GemUnlockSkinGemShow = true;
            Greet(PopupType.UnlockSkinGem);
        }
        if (UIHaloweenPack.SetOpen())
            Greet(PopupType.HaloweenSale, playAnim: true);
    }

    static void Greet(PopupType type, bool playAnim = false)
    {
        HasPopup = true;
        MainController.OpenPopup(type, playAnim);

        // A popup without content never opens, so nothing may wait for it to close.
        HasPopup = PopupManager.GotPopup;
    }

    IEnumerator<Wait> IShowLevelComplete(LevelResult result)
    {
        var earnedSpin = result.fakeLevelIndex == RemoteConfig.levelShowLuckySpin || PopupLuckySpin.OpenOnHome;
        if (earnedSpin && !result.isReplay)
        {
            // Raised before the pause, so that Play and Retry stay blocked during it; Greet then
            // sets it to whether a popup really came. If none did, the win effect follows at once.
            HasPopup = true;
            PopupLuckySpin.OpenOnHome = false;
            yield return Wait.Seconds(LuckySpinDelay);
            Greet(PopupType.LuckySpin, playAnim: true);
        }
        if (!HasPopup)
            ShowEffectWin(result);
    }

    void ShowEffectWin(LevelResult result)
    {
        // Emptied first, so that ResumeAfterPopups does not present the same win again after a
        // later popup.
        m_levelResult = null;
        SoundManager.PlaySound(m_audioVictory);
        m_effectWin.SetActive(true);
        After(Wait.Seconds(WinEffectSeconds), () => m_effectWin.SetActive(false));

        var hasCoins = CoinController.coinInGameCollect > 0;
        // The limit itself still counts as free: with a limit of 5, level 5 doubles free and level
        // 6 shows the other button. Without collected coins neither shows.
        var doublingIsFree = result.fakeLevelIndex <= RemoteConfig.levelShowX2Reward;
        m_btnX2.SetActive(hasCoins && doublingIsFree);
        m_btnX2Ads.SetActive(hasCoins && !doublingIsFree);
        m_btnNext.SetActive(true);
        After(Wait.Seconds(VictorySeconds), PlayMusic);

        if (SystemVariable.updateReady)
            MainController.OpenPopup(PopupType.Update);
        else
            MainController.SetShowRatingAfterLevel();
    }

    void ShowLevelFail()
    {
        SoundManager.PlaySound(m_audioGameOver);
        After(Wait.Seconds(GameOverSeconds), PlayMusic);
    }

    void OnFinishPopup()
    {
        AdsManager.api.ShowInterstitial("popup_back", ResumeAfterPopups);
        OnUpdateNotiReward();
    }

    void ResumeAfterPopups()
    {
        // A waiting win is shown now. With no result left, a ready update may open; a loss gets
        // neither and is just dropped below.
        if (m_levelResult is { isComplete: true } won)
            ShowEffectWin(won);
        else if (m_levelResult is null && SystemVariable.updateReady)
            MainController.OpenPopup(PopupType.Update);
        m_levelResult = null;
    }

    void OnResetUi()
    {
        m_btnNext.SetActive(false);
        m_btnX2.SetActive(false);
        m_btnX2Ads.SetActive(false);
        m_btnPlay.SetActive(true);
    }
}
