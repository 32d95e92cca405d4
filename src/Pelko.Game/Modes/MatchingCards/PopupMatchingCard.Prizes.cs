/*
 * Pay chooses the reward by the card's index. A spin or a collection card is credited before its
 * flight starts, so the reward does not wait for the animation. IFlySpin moves the spin, while
 * SetUICollectionCollect, listening to onCanvasCollectionCollect, sends a figure to the album; the
 * coins are left to GameController. Spin and figure fly as copies, since a matched card hides
 * itself after 0.45 s.
 */
namespace Pelko.Game.Modes;

// A pair is paid at once; its prize then flies to where such things are kept.
public sealed partial class PopupMatchingCard
{
    /// <summary>
    /// PopupMatchingCardItem prints "+100" from a constant of its own, so the two must change
    /// together.
    /// </summary>
    const int CoinsPaid = 100;

    const float SpinLargeScale = 3;
    const float SpinAppearSeconds = 0.2f;
    const float SpinFlightSeconds = 0.8f;
    const float SpinFadeSeconds = 0.5f;

    const float FigureScale = 0.7f;
    const float FigureSwollenScale = 0.9f;
    const float FigureSwellSeconds = 0.2f;
    const float FigureFlightSeconds = 0.7f;

    const float AlbumShownX = 145;
    const float AlbumHiddenX = -150;
    const float AlbumSlideSeconds = 0.5f;
    const float AlbumStaySeconds = 3;

    static readonly Vector2 s_spinWindUp = new(-1, 1);

    [Setting(Required = true)] SceneObject m_userCoin = null!;
    [Setting(Required = true)] SceneObject m_userSpin = null!;
    [Setting(Required = true)] UICollectionCollect m_userCollection = null!;
    [Setting(Required = true)] Widget m_BtnCollection = null!;

    static void PayCard(PopupMatchingCardItem card, CollectionGroupType group)
    {
        CollectionController.Of(group).Collect(card.CardRewardID);
        GameController.SetCanvasCollectionCollect(card.Position, group, card.CardRewardID);
    }

    /// <summary>
    /// Leaves the figure at the scale it started from, so it can run both before the flight and on
    /// arrival.
    /// </summary>
    static IEnumerator<Wait> ISwell(SceneObject figure)
    {
        yield return Wait.For(figure.TweenScale(FigureSwollenScale, FigureSwellSeconds).InRealTime());
        yield return Wait.For(figure.TweenScale(FigureScale, FigureSwellSeconds).InRealTime());
    }

    void Pay(PopupMatchingCardItem card)
    {
        switch (card.CardIndex)
        {
            case PopupMatchingCardItem.SpinIndex:
                MainController.UpdateSpin(1);
                StartRoutine(IFlySpin(card.Icon));
                break;
            case PopupMatchingCardItem.DragonIndex:
                PayCard(card, CollectionGroupType.Dragon);
                break;
            case PopupMatchingCardItem.FishIndex:
                PayCard(card, CollectionGroupType.Fish);
                break;
            case PopupMatchingCardItem.CyberIndex:
                PayCard(card, CollectionGroupType.Cyber);
                break;
            default:
                // Indexes 4 to 8 end here. The coin display then stays on until the next ShowOnly
                // hides it.
                m_userCoin.SetActive(true);
                GameController.BonusCoinIngame(CoinsPaid, card.Icon, m_userCoin.Find("icon")!);
                break;
        }
    }

    /// <summary>
    /// Runs for about 0.2 + 0.8 + 0.5 = 1.5 s, which fits into the 3 s of the completion screen if
    /// the spin is the last pair found.
    /// </summary>
    IEnumerator<Wait> IFlySpin(SceneObject icon)
    {
        icon.Find("text")!.SetActive(false);
        m_userSpin.SetActive(true);
        var original = icon.Find("spin-tmp")!;
        var token = original.ShowCopyAt(original.Position, m_userSpin);
        var image = token.Get<Image>()!;
        token.LocalScale = new(SpinLargeScale);
        image.Alpha = 0;
        image.TweenAlpha(1, SpinAppearSeconds).InRealTime();
        yield return Wait.For(token.TweenScale(1, SpinAppearSeconds).InRealTime());

        // The way leads through a point one unit left of and above the start, so the token swings
        // out before it heads for the display.
        Vector2[] path = [token.Position + s_spinWindUp, m_userSpin.Position];
        yield return Wait.For(token.TweenPath(path, SpinFlightSeconds, PathShape.Curved)
            .Eased(Ease.InCubic).InRealTime());

        image.TweenAlpha(0, SpinFadeSeconds).InRealTime();
        yield return Wait.For(token.TweenScale(SpinLargeScale, SpinFadeSeconds).InRealTime());
        m_userSpin.SetActive(false);
        token.Destroy();
    }

    void SetUICollectionCollect(Vector2 position, CollectionGroupType group, int item)
    {
        var figure = m_userCollection.Owner.ShowCopyAt(position, m_userCollection.Owner.Parent);
        figure.Get<UICollectionCollect>()!.Show(group, item);
        StartRoutine(IFlyFigure(figure));

        // Drops the slide back still pending from an earlier card, which would pull the album away
        // from this one. The new slide back is delayed by 3 s from now, so the album stands fully
        // out for about 3 - 0.5 = 2.5 s.
        m_BtnCollection.Owner.KillTweens();
        m_BtnCollection.TweenAnchoredX(AlbumShownX, AlbumSlideSeconds).InRealTime();
        m_BtnCollection.TweenAnchoredX(AlbumHiddenX, AlbumSlideSeconds).Delayed(AlbumStaySeconds).InRealTime();
    }

    IEnumerator<Wait> IFlyFigure(SceneObject figure)
    {
        figure.LocalScale = new(FigureScale);
        yield return Wait.For(ISwell(figure));
        // The figure was copied under the same parent as this owner, so the local position can
        // serve as its target unchanged.
        var album = m_userCollection.Owner.LocalPosition;
        yield return Wait.For(figure.TweenLocalPosition(album, FigureFlightSeconds).InRealTime());
        yield return Wait.For(ISwell(figure));
        figure.Destroy();
    }
}
