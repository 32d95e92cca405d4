/*
 * Waits for its key on the trigger event, then raises the barrel, fires its volleys and sinks
 * again. Volleys turns both cannon types into one list, so IFire needs no separate cases. The
 * volleys run side by side as IVolley routines, and for each shot Pack fills a capsule whose body
 * goes to the base class's Launch. From the accepted key until ISink ends, m_active blocks another
 * start.
 */
namespace Pelko.Game.Objects;

/// <summary>Rises at a key and sprays capsules that hold pick-ups.</summary>
public sealed class ObjCanonItem() : RisingCannon("canon-item")
{
    const float ANGLE_RANDOM_OFFSET = 3;
    const float POWER_RANDOM_OFFSET = 3;
    const int CapsulesPerFrame = 5;
    const float RetireSeconds = 1;

    static readonly Vector2 s_defaultScale = new(2);

    [Setting, HearsKey] string m_keyActive = "canon-item-active";
    [Setting] CanonType m_canonType;
    [Setting] ItemType m_item = ItemType.Coin;
    [Setting] int m_itemCount = 10;
    [Setting] List<ItemQueueData> m_itemQueue = [];
    [Setting(Required = true)] ObjCanonItemBullet m_bullet = null!;
    [Setting] SceneObject? m_itemCoin;
    [Setting] SceneObject? m_itemMushroom;
    [Setting] SceneObject? m_itemFlower;
    [Setting] SceneObject? m_itemStar;
    [Setting] SceneObject? m_itemBigSize;
    [Setting] SceneObject? m_itemFlyCopter;
    [Setting] SceneObject? m_itemGoldPotion;
    [Setting] Vector2 m_itemCoinScale = s_defaultScale;
    [Setting] Vector2 m_itemMushroomScale = s_defaultScale;
    [Setting] Vector2 m_itemFlowerScale = s_defaultScale;
    [Setting] Vector2 m_itemStarScale = s_defaultScale;
    [Setting] Vector2 m_itemBigSizeScale = s_defaultScale;
    [Setting] Vector2 m_itemFlyCopterScale = s_defaultScale;
    [Setting] Vector2 m_itemGoldPotionScale = s_defaultScale;

    /// <summary>
    /// A Once cannon gets a new list of one volley on each read. Its Delay stays 0, so it fires as
    /// soon as the aim is taken.
    /// </summary>
    List<ItemQueueData> Volleys =>
        m_canonType == CanonType.Queue ? m_itemQueue : [new() { Item = m_item, Count = m_itemCount }];

    /// <summary>
    /// Reports one fault for each volley without a template, so two volleys of the same item give
    /// two, followed by the base class's faults.
    /// </summary>
    public override IEnumerable<string> FindFaults() => Volleys
        .Where(volley => PickUpOf(volley.Item).Template is null)
        .Select(volley => $"the cannon has no pick-up to fire for {volley.Item}")
        .Concat(base.FindFaults());

    public void SetTrigger(string key, bool state)
    {
        // A key raised during a sequence is dropped, not kept for later.
        if (m_active || key != m_keyActive || !state)
            return;
        m_active = true;
        StartRoutine(IFire());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(GameController.triggerEvent, SetTrigger);
    }

    IEnumerator<Wait> IFire()
    {
        GameController.DoTrigger(m_canonOn, true);
        yield return Wait.For(ITakeAim());
        // ConvertAll starts every volley before the first wait, so the delays count from the same
        // moment: with delays of 0 and 2, the second volley opens 2 seconds after the aim, even if
        // the first is still firing. A lazy Select would start each one only after the last had
        // ended.
        foreach (var volley in Volleys.ConvertAll(volley => StartRoutine(IVolley(volley))))
            yield return Wait.For(volley);
        GameController.DoTrigger(m_canonOff, true);
        yield return Wait.Seconds(RetireSeconds);
        yield return Wait.For(ISink());
    }

    IEnumerator<Wait> IVolley(ItemQueueData volley)
    {
        yield return Wait.Seconds(volley.Delay);
        AnnounceShot();
        for (var i = 0; i < volley.Count; i++)
        {
            var capsule = Pack(volley.Item);
            // The first capsule flies exactly as set. With the defaults, the others vary from 27
            // to 33 degrees and from 17 to 23 in power.
            if (i == 0)
                Launch(capsule, m_angle, m_power);
            else
                Launch(capsule, Spread(m_angle, ANGLE_RANDOM_OFFSET), Spread(m_power, POWER_RANDOM_OFFSET));
            // Pauses after capsules 0, 5, 10 and so on, which spreads the copying: the default 10
            // leave as 1, then 5, then 4.
            if (i % CapsulesPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    Body Pack(ItemType item)
    {
        var capsule = m_bullet.Copy(m_objectCanon);
        var (template, scale) = PickUpOf(item);
        // Without a template the capsule stays empty but is still fired.
        if (template?.Copy(capsule.Owner) is { } pickUp)
        {
            (pickUp.LocalPosition, pickUp.LocalScale) = (Vector2.Zero, scale);
            capsule.SetInit(pickUp);
        }
        return capsule.Body;
    }

    (SceneObject? Template, Vector2 Scale) PickUpOf(ItemType item) => item switch
    {
        ItemType.Coin => (m_itemCoin, m_itemCoinScale),
        ItemType.Mushroom => (m_itemMushroom, m_itemMushroomScale),
        ItemType.Flower => (m_itemFlower, m_itemFlowerScale),
        ItemType.Star => (m_itemStar, m_itemStarScale),
        ItemType.BigSize => (m_itemBigSize, m_itemBigSizeScale),
        ItemType.Flycopter => (m_itemFlyCopter, m_itemFlyCopterScale),
        ItemType.GoldPotion => (m_itemGoldPotion, m_itemGoldPotionScale),
        _ => default,
    };

    static float Spread(float value, float offset) => value + Rng.Range(-offset, offset);
}
