/*
 * Counts MainModel.timeMatchingCard down in steps of one real second, in a single routine that
 * TriggerMatchingCardMode restarts. Match and Miss send their changes of time to GameController
 * and leave only a flag here, which the next tick turns into a floating number. The routine ends
 * when the time falls below zero or the game is marked as completed.
 */
namespace Pelko.Game.Modes;

// The clock, which stands until the first card is tapped.
public sealed partial class PopupMatchingCard
{
    const int RedSeconds = 15;
    const int TickingSeconds = 3;
    const float BonusScale = 3;
    const float BonusSeconds = 0.5f;

    static readonly Color s_red = new(1, 0, 0);

    [Setting(Required = true)] SceneObject m_matchingCardCountDown = null!;
    [Setting] SoundClip? m_soundCountDown;
    [Setting] SoundClip? m_soundTimeUp;

    Routine? m_matchingCardTimer;

    // A miss or a pair that the next tick is to announce.
    bool m_matchWrong;
    bool m_matchRight;

    static int TimeWrongMatched => RemoteConfig.timeWrongMatchedMatchingCard;
    static int TimeRightMatched => RemoteConfig.timeRightMatchedMatchingCard;

    IEnumerator<Wait> IMatchingCardCountdown()
    {
        var text = m_matchingCardCountDown.Find("tmp-time")!.Get<Label>()!;
        while (MainModel.timeMatchingCard >= 0)
        {
            var shown = MainModel.timeMatchingCard;
            text.Text = TimeSpan.FromSeconds(shown).ToString(@"mm\:ss");
            text.Color = shown <= RedSeconds ? s_red : Color.White;
            yield return Wait.RealSeconds(1);
            if (MainModel.completedMatchingCard)
                yield break;

            if (shown <= TickingSeconds)
                SoundManager.PlaySound(m_soundCountDown);
            AnnounceAttempts();
            // Reads the time anew instead of using shown, so that seconds won or lost during the
            // wait are kept.
            if (MainModel.startMatchingCardCountDown)
                GameController.UpdateMatchingCardTime(MainModel.timeMatchingCard - 1);
        }
        // A miss can take the time from 3, say, straight below zero, so the last text need not
        // have been 00:00.
        text.Text = "00:00";
        SoundManager.PlaySound(m_soundTimeUp);
    }

    void AnnounceAttempts()
    {
        // These are flags, not counts: two misses within one tick are announced once.
        if (m_matchWrong)
            Announce($"-{TimeWrongMatched}", s_red);
        if (m_matchRight)
            Announce($"+{TimeRightMatched}", Color.White);
        m_matchWrong = m_matchRight = false;
    }

    void Announce(string change, Color color)
    {
        var copy = m_matchingCardCountDown.Find("tmp-bonus-time")!.Copy(m_matchingCardCountDown);
        var text = copy.Get<Label>()!;
        text.Text = change;
        text.Color = color;
        copy.SetActive(true);
        copy.TweenScale(BonusScale, BonusSeconds).InRealTime();
        text.TweenAlpha(0, BonusSeconds).InRealTime().OnComplete(() => copy.Destroy());
    }
}
