/*
 * Holds the board's state and rules. Deal fills the cards, a tap arrives in OnCardItemOnClick, and
 * a second card tapped leads to Match or Miss, with firstSelectedCard keeping the first one
 * between the two taps. Both outcomes lock the taps briefly, hand GameController a new time and
 * raise a flag for the clock to announce. The ninth pair starts the ending.
 */
namespace Pelko.Game.Modes;

// Dealing, turning and matching.
public sealed partial class PopupMatchingCard
{
    const int PrizeCount = 9;
    const int SpinReward = 0;

    /// <summary>Only tells the coin prizes from the others; it is not what they pay.</summary>
    const int CoinReward = 1000;
    const int MostGivenPairs = 2;
    const float AfterPairSeconds = 0.2f;
    const float AfterMissSeconds = 0.1f;

    [Setting(Required = true)] PopupMatchingCardItem[] m_cards = [];

    /// <summary>Turned, matched, missed.</summary>
    [Setting(Required = true)] Sprite[] m_cardBorder = [];
    [Setting] SoundClip? m_soundRightMatched;
    [Setting] SoundClip? m_soundWrongMatched;

    int m_totalPair;

    /// <summary>How many more attempts are made to succeed, to get the player going.</summary>
    int m_firstSelectCount;
    bool m_delaySelectCard;
    PopupMatchingCardItem? firstSelectedCard;

    Sprite TurnedBorder => m_cardBorder[0];
    Sprite MatchedBorder => m_cardBorder[1];
    Sprite MissedBorder => m_cardBorder[2];

    public void OnCardItemOnClick(PopupMatchingCardItem card)
    {
        // After a miss the taps are free again in 0.1 s, but both cards stay face up for 0.3 s
        // until they turn back by themselves. A tap on either in between must not count, while a
        // tap on the waiting first card is allowed and turns it down.
        var isAboutToTurnBack = card.IsSelected && card != firstSelectedCard;
        if (!MainModel.isMatchingCardMode || m_delaySelectCard || card.IsMatched || isAboutToTurnBack)
            return;
        MainModel.startMatchingCardCountDown = true;
        SoundManager.PlayClick();

        var first = firstSelectedCard;
        // Must come before the toggle below: Init leaves the tapped card face down, and the toggle
        // then turns it up with its new prize.
        if (m_firstSelectCount > 0 && first is not null)
            MakePartner(card, first);
        card.UpdateCardSelectState(reset: false);
        card.UpdateUI(anim: true, reset: false);
        firstSelectedCard = first is null ? card : null;
        // The first card was tapped again: it is face down and firstSelectedCard is empty, so this
        // is no attempt.
        if (card == first)
            return;

        card.UpdateBorder(TurnedBorder, reset: false, isMatched: false);
        if (first is null)
            return;
        if (card.Pairs(first))
            Match(first, card);
        else
            Miss(first, card);
    }

    /// <summary>Lays out all the prizes in a random order, twice over.</summary>
    void Deal()
    {
        m_totalPair = 0;
        m_firstSelectCount = Rng.Range(1, MostGivenPairs + 1);
        // Drawn once per deal, so that both copies of a collection card carry the same ID, as
        // Pairs demands.
        int[] special =
        [
            SpinReward, CollectionController.GetRandomDragonCard(), CollectionController.GetRandomFishCard(),
            CollectionController.GetRandomCyperCard(),
        ];
        List<int> undealt = [];
        foreach (var card in m_cards)
        {
            // The refill gives the first nine cards the indexes 0 to 8 once each, and the last
            // nine the same again. Index 2 takes special[2], the fish card; index 6 lies past the
            // four specials and becomes coins.
            if (undealt.Count == 0)
                undealt.AddRange(Enumerable.Range(0, PrizeCount));
            var index = Rng.Pick(undealt);
            undealt.Remove(index);
            card.Init(index < special.Length ? special[index] : CoinReward, index, isSwap: false);
        }
    }

    void TurnAllDown()
    {
        foreach (var card in m_cards)
        {
            card.UpdateCardSelectState(reset: true);
            card.UpdateUI(anim: false, reset: card.IsMatched);
        }
    }

    /// <summary>Swaps the tapped card's prize with that of the first card's real partner.</summary>
    void MakePartner(PopupMatchingCardItem tapped, PopupMatchingCardItem first)
    {
        if (tapped.CardIndex == first.CardIndex)
            return;
        // The partner is still on the board: while pairs are being given, each match joins equal
        // indexes. Coins of different indexes can pair only afterwards. If the first card hides 5
        // and the tapped one 2, the partner becomes 2 and the tapped card 5, so both indexes still
        // occur twice.
        var partner = m_cards.First(card => card != first && card.CardIndex == first.CardIndex);
        partner.Init(tapped.CardRewardID, tapped.CardIndex, isSwap: false);
        tapped.Init(first.CardRewardID, first.CardIndex, isSwap: true);
    }

    void Match(PopupMatchingCardItem first, PopupMatchingCardItem second)
    {
        SoundManager.PlaySound(m_soundRightMatched);
        IgnoreTaps(AfterPairSeconds);
        first.UpdateBorder(MatchedBorder, reset: false, isMatched: true);
        second.UpdateBorder(MatchedBorder, reset: false, isMatched: true);
        Pay(second);
        m_firstSelectCount--;
        m_matchRight = true;
        // Passes the new total, not the difference.
        GameController.OnBonusMatchingCardTime(MainModel.timeMatchingCard + TimeRightMatched);
        if (++m_totalPair == PrizeCount)
            StartRoutine(OnCompleteMiniGame());
    }

    void Miss(PopupMatchingCardItem first, PopupMatchingCardItem second)
    {
        SoundManager.PlaySound(m_soundWrongMatched);
        IgnoreTaps(AfterMissSeconds);
        first.UpdateBorder(MissedBorder, reset: true, isMatched: false);
        second.UpdateBorder(MissedBorder, reset: true, isMatched: false);
        m_matchWrong = true;
        GameController.OnBonusMatchingCardTime(MainModel.timeMatchingCard - TimeWrongMatched);
    }

    /// <summary>
    /// Two of these waits cannot overlap, because OnCardItemOnClick, which leads here, refuses taps
    /// while the flag is set.
    /// </summary>
    void IgnoreTaps(float seconds)
    {
        m_delaySelectCard = true;
        After(Wait.RealSeconds(seconds), () => m_delaySelectCard = false);
    }
}
