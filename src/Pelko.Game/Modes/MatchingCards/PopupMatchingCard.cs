/*
 * OnEnable plays the intro, after which IStartMoveCard calls TriggerMatchingCardMode to deal and
 * start the clock. When extra time is offered, accepting it sends the start signal again and the
 * same board goes on, while refusing it drops the cards. The endings all go through Complete,
 * whose signal MatchingCardModeController answers by thawing the level and closing the popup.
 */
namespace Pelko.Game.Modes;

/// <summary>
/// The matching-card game: find the pairs before the clock runs out. All of it runs in real time, over a frozen level.
/// This file leads from the deal to the endings.
/// </summary>
public sealed partial class PopupMatchingCard : Component, ICheckedSettings
{
    const float IntroDelaySeconds = 0.3f;
    const float IntroFadeSeconds = 0.5f;
    const float DealFlightSeconds = 0.25f;
    const float DealSeconds = 0.5f;
    const float BeforeDropSeconds = 0.2f;
    const float DropGapSeconds = 0.05f;
    const float AfterDropSeconds = 0.1f;
    const float CompleteShownSeconds = 3;

    [Setting(Required = true)] Image m_introField = null!;
    [Setting(Required = true)] SceneObject m_gameField = null!;
    [Setting(Required = true)] SceneObject m_reviveField = null!;
    [Setting(Required = true)] SceneObject m_completeField = null!;
    [Setting(Required = true)] SceneObject m_btnNoThanks = null!;

    /// <summary>The extra-time button, which shows by itself whether it costs a gem or a video.</summary>
    [Setting(Required = true)] SceneObject m_btnPress = null!;
    [Setting(Required = true)] Label m_textTimeAds = null!;

    /// <summary>
    /// The board needs 2 * 9 = 18 cards: with fewer, some prize would lack its partner, and the
    /// ninth pair that ends the game could not be reached.
    /// </summary>
    public IEnumerable<string> FindFaults() =>
        m_cards.Length == 2 * PrizeCount ? [] : [$"the board needs exactly {2 * PrizeCount} cards"];

    public void WatchAdsAddTimeOnClick() =>
        RewardOffer.GemOrVideo("VR_MINI_GAME_CARD_MORE_TIME", AddTime, TrackingManager.WatchAdsAddTimeMatchingCard);

    public void NoThanksOnclick()
    {
        m_reviveField.SetActive(false);
        StartRoutine(IStartCompleteCards());
    }

    /// <summary>Leaves at once, with the prizes found so far.</summary>
    public void CloseOnclick()
    {
        // Keeps a deal, a drop or an ending still under way from going on after the player has
        // left, and from signalling completion a second time.
        StopAllRoutines();
        Complete();
        MainController.ClosePopup(PopupType.MatchingCard);
    }

    protected override void OnEnable()
    {
        m_textTimeAds.Text = $"+{RemoteConfig.timeMatchingCardAdsMax}s";
        ShowOnly(m_introField.Owner);
        StartRoutine(IStartMoveCard());
        ListenWhileEnabled(GameController.onCanvasCollectionCollect, SetUICollectionCollect);
        ListenWhileEnabled(GameController.onMatchingCardAddTimeEvent, ShowAdsAddTimeBtn);
    }

    static void AddTime()
    {
        // Set before the signal because both its listeners read it: MatchingCardModeController
        // then does not open the popup again, and TriggerMatchingCardMode keeps the board. It
        // stays set until the zone starts a game, so extra time is offered once per game.
        MainModel.isAddTimeMatchingCard = true;
        GameController.TriggerMatchingCardGameMode();
    }

    static void Complete()
    {
        // Must precede the signal: without it or extra time already taken,
        // MatchingCardModeController would offer more time instead of ending the game.
        MainModel.completedMatchingCard = true;
        GameController.CompleteMatchingCardGameMode();
    }

    void ShowOnly(SceneObject field)
    {
        SceneObject[] all = [m_introField.Owner, m_gameField, m_reviveField, m_completeField, m_userCoin, m_userSpin];
        foreach (var each in all)
            each.SetActive(each == field);
    }

    IEnumerator<Wait> IStartMoveCard()
    {
        yield return Wait.For(m_introField.TweenAlpha(1, IntroFadeSeconds).Delayed(IntroDelaySeconds).InRealTime());
        var deck = m_introField.Owner.Find("card")!;
        var dealt = m_introField.Owner.Find("parent")!;
        foreach (var card in m_cards)
            deck.Copy(dealt).TweenPosition(card.Position, DealFlightSeconds).InRealTime();
        deck.SetActive(false);
        // Longer than the 0.25 s flight, so the copies have landed when the real cards replace
        // them.
        yield return Wait.RealSeconds(DealSeconds);

        // Listening starts only after the intro, so an earlier start signal cannot deal; the first
        // deal comes from the direct call below.
        ListenWhileEnabled(GameController.onTriggerMatchingCardGameMode, TriggerMatchingCardMode);
        TriggerMatchingCardMode();
        dealt.DestroyChildren();
    }

    void TriggerMatchingCardMode()
    {
        ShowOnly(m_gameField);
        m_matchWrong = m_matchRight = false;
        // A card left waiting when the time ran out is turned down with the rest. If it were still
        // remembered, the next tap would count as a second card.
        firstSelectedCard = null;
        if (MainModel.isAddTimeMatchingCard)
            TurnAllDown();
        else
            Deal();
        RestartRoutine(ref m_matchingCardTimer, IMatchingCardCountdown());
    }

    void ShowAdsAddTimeBtn()
    {
        m_gameField.SetActive(true);
        m_reviveField.SetActive(true);
        MoreTimeOffer.Show(this, m_btnPress, m_btnNoThanks);
    }

    /// <summary>
    /// Takes about 0.2 + 18 * 0.05 + 0.1 = 1.2 s; the last cards are still falling when completion
    /// is signalled.
    /// </summary>
    IEnumerator<Wait> IStartCompleteCards()
    {
        yield return Wait.RealSeconds(BeforeDropSeconds);
        foreach (var card in m_cards)
        {
            card.Drop();
            yield return Wait.RealSeconds(DropGapSeconds);
        }
        yield return Wait.RealSeconds(AfterDropSeconds);
        Complete();
    }

    IEnumerator<Wait> OnCompleteMiniGame()
    {
        m_gameField.SetActive(false);
        m_reviveField.SetActive(false);
        m_completeField.SetActive(true);
        // Set ahead of Complete so that the clock stops at its next tick instead of running on
        // behind the completion screen.
        MainModel.completedMatchingCard = true;
        yield return Wait.RealSeconds(CompleteShownSeconds);
        Complete();
    }
}
