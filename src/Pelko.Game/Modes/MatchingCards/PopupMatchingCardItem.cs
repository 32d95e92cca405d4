namespace Pelko.Game.Modes;

/// <summary>One card of the matching-card board. It moves in real time, since the level is frozen.</summary>
public sealed class PopupMatchingCardItem : Component
{
    public const int SpinIndex = 0;
    public const int DragonIndex = 1;
    public const int FishIndex = 2;
    public const int CyberIndex = 3;

    const string COIN_SHOW = "+100";
    const float EdgeOnDegrees = 270;
    const float WholeTurnDegrees = 360;
    const float TurnAwaySeconds = 0.1f;
    const float TurnUpSeconds = 0.3f;
    const float MissShownSeconds = 0.3f;
    const float PairShownSeconds = 0.45f;
    const float DropDistance = 1500;
    const float DropSeconds = 1.3f;

    [Setting(Required = true)] Image m_iconBg = null!;

    /// <summary>The face, then the back.</summary>
    [Setting(Required = true)] Sprite[] m_cardBg = [];
    [Setting(Required = true)] SceneObject m_iconReward = null!;
    [Setting(Required = true)] Image m_iconBorder = null!;

    /// <summary>Face up.</summary>
    public bool IsSelected { get; private set; }
    public bool IsMatched { get; private set; }
    public int CardRewardID { get; private set; }

    /// <summary>Which of the board's prizes it hides. All after the collection cards are coins.</summary>
    public int CardIndex { get; private set; }

    /// <summary>The picture of its prize.</summary>
    public SceneObject Icon { get; private set; } = null!;

    bool HidesCoins => CardIndex > CyberIndex;

    SceneObject[] Layers => [m_iconBg.Owner, m_iconReward, m_iconBorder.Owner];

    public void Init(int rewardId, int cardIndex, bool isSwap)
    {
        CardRewardID = rewardId;
        CardIndex = cardIndex;
        IsSelected = false;
        m_iconBg.Owner.SetActive(true);
        UpdateUI(isSwap, reset: false);
        Icon = PrizeIcons.Show(m_iconReward, IconOf(cardIndex), rewardId);
        if (HidesCoins)
            Icon.GetInChildren<Label>(includeHidden: true)!.Text = COIN_SHOW;
    }

    public void OnClick() => GetInParents<PopupMatchingCard>()!.OnCardItemOnClick(this);

    public bool Pairs(PopupMatchingCardItem other) =>
        CardRewardID == other.CardRewardID && (HidesCoins || CardIndex == other.CardIndex);

    /// <param name="anim">Turns the card over to show its new side.</param>
    /// <param name="reset">Takes the card off the board.</param>
    public void UpdateUI(bool anim, bool reset)
    {
        if (reset)
            After(Wait.Frame, Hide);
        else if (anim)
            Flip();
        else
            UpdateCardUI();
    }

    public void UpdateCardSelectState(bool reset) => IsSelected = !reset && !IsSelected;

    /// <param name="borderSprite">The border to show.</param>
    /// <param name="reset">The card was a miss, and soon turns back.</param>
    /// <param name="isMatched">The card is one of a pair, and soon leaves.</param>
    public void UpdateBorder(Sprite borderSprite, bool reset, bool isMatched)
    {
        m_iconBorder.Sprite = borderSprite;
        if (reset)
            After(Wait.RealSeconds(MissShownSeconds), TurnBack);
        if (!isMatched)
            return;
        IsMatched = true;
        After(Wait.RealSeconds(PairShownSeconds), Hide);
    }

    public void Drop()
    {
        foreach (var layer in Layers.Where(layer => layer.IsActiveSelf))
            layer.TweenLocalY(layer.Position.Y - DropDistance, DropSeconds).InRealTime();
    }

    static string IconOf(int cardIndex) => cardIndex switch
    {
        SpinIndex => PrizeIcons.Spin,
        DragonIndex => PrizeIcons.Dragon,
        FishIndex => PrizeIcons.Fish,
        CyberIndex => PrizeIcons.Cyber,
        _ => PrizeIcons.Coin,
    };

    void UpdateCardUI()
    {
        m_iconBg.Sprite = m_cardBg[IsSelected ? 0 : 1];
        m_iconReward.SetActive(IsSelected);
        m_iconBorder.Owner.SetActive(IsSelected);
    }

    void TurnBack()
    {
        UpdateCardSelectState(reset: true);
        Flip();
    }

    void Flip()
    {
        this.KillTweens();
        Turn(0, EdgeOnDegrees, TurnAwaySeconds).OnComplete(() =>
        {
            UpdateCardUI();
            Turn(EdgeOnDegrees, WholeTurnDegrees, TurnUpSeconds);
        });
    }

    // Seen from the front, a turn about the upright axis only changes the width.
    Tween Turn(float from, float to, float seconds) =>
        Tween.Value(this, from, to, seconds, angle => Owner.LocalScale = new(float.CosPi(angle / 180), 1))
            .Eased(Ease.InOutQuint).InRealTime();

    void Hide()
    {
        foreach (var layer in Layers)
            layer.SetActive(false);
    }
}
