namespace Pelko.Game.Meta;

/// <summary>The album that slides into the display to catch a card.</summary>
public sealed class UICollectionGame : Component
{
    const float SlideSeconds = 0.2f;
    const float StaySeconds = 1.5f;

    [Setting(Required = true)] Widget m_icon = null!;

    Vector2 m_startPos;

    protected override void OnCreate() => CollectionController.SetCollectReset();

    protected override void OnStart()
    {
        m_startPos = m_icon.AnchoredPosition;
        foreach (var set in CollectionController.All)
            Listen(set.onCollect, (item, start) => Catch(set, item, start));
    }

    // The level's own camera draws the display, so the pick-up's place needs no conversion.
    void Catch(CardSet set, int item, Vector2 start)
    {
        set.onBonus.Raise(item, start, Position, CollectionEffectType.Game);
        SetIconDown();
    }

    void SetIconDown()
    {
        m_icon.Owner.KillTweens();
        m_icon.TweenAnchoredY(0, SlideSeconds).Linear()
            .OnComplete(() => m_icon.TweenAnchoredY(m_startPos.Y, SlideSeconds).Linear().Delayed(StaySeconds));
    }
}
