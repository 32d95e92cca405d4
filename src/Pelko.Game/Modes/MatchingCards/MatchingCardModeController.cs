namespace Pelko.Game.Modes;

/// <summary>The level's side of a matching-card game: freezes it, opens the popup and gives it back.</summary>
public sealed class MatchingCardModeController : Component
{
    const float CloseSeconds = 1;

    [Setting(Required = true)] ObjectTriggerMatchingCardGameMode m_zone = null!;
    [Setting] SoundClip? m_soundStart;
    [Setting] SoundClip? m_soundComplete;

    bool m_isOver;

    // Every card game of the level hears the same signals.
    bool IsPlayed => m_zone.HasStarted && !m_isOver;

    protected override void OnStart()
    {
        Listen(GameController.onTriggerMatchingCardGameMode, TriggerMatchingCardMode);
        Listen(GameController.onCompleteMatchingCardGameMode, CompleteMatchingCardMode);
    }

    static void Freeze(bool frozen)
    {
        Clock.TimeScale = frozen ? 0 : 1;
        MainModel.paused = frozen;
    }

    void TriggerMatchingCardMode()
    {
        if (!IsPlayed)
            return;
        SoundManager.PlaySound(m_soundStart);
        Freeze(true);
        MainModel.isMatchingCardMode = true;
        MainModel.completedMatchingCard = false;
        MainModel.startMatchingCardCountDown = false;
        if (MainModel.isAddTimeMatchingCard)
            return;
        MainController.OpenPopup(PopupType.MatchingCard);
        TrackingManager.ImpressionPlayMatchingCard();
    }

    void CompleteMatchingCardMode()
    {
        if (!IsPlayed)
            return;
        MainModel.isMatchingCardMode = false;
        if (!MainModel.isAddTimeMatchingCard && !MainModel.completedMatchingCard)
        {
            GameController.DisplayMatchingCardAdsAddTme();
            return;
        }
        m_isOver = true;
        Freeze(false);
        SoundManager.PlaySound(m_soundComplete);
        After(Wait.Seconds(CloseSeconds), ClosePopup);
    }

    // A player who left at once may be in the next game by now.
    static void ClosePopup()
    {
        if (!MainModel.isMatchingCardMode)
            MainController.ClosePopup(PopupType.MatchingCard);
    }
}
