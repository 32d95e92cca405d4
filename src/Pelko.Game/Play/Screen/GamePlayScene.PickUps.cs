/*
 * Shows the stars, door keys and treasure keys that the player holds, as GameController's events
 * report them. Each event brings a number to show rather than a gain, so slots and labels are set
 * from it. Stars and treasure keys that come with a start position first fly to their slot, which
 * is filled on arrival; without one the slot is filled at once. A gained door key plays an effect,
 * and its count appears when that completes.
 */
namespace Pelko.Game.Play;

// Stars, door keys and treasure keys, and their flights from the level to their slots.
public sealed partial class GamePlayScene : ICheckedSettings
{
    const string KeyAnimation = "animation";
    const float FlightSeconds = 0.8f;

    /// <summary>How far a flight first swings up and to the side, in canvas pixels.</summary>
    const float FlightSwing = 100;

    const float SwollenScale = 2;
    const float KeyPopSeconds = 0.1f;
    const float FadeSeconds = 0.5f;
    const float TreasureStripDelay = 4;
    const float TreasureStripSeconds = 5;

    /// <summary>
    /// Static so that keyPosition can be read without a reference to this screen; OnStart sets it,
    /// and until then keyPosition is zero.
    /// </summary>
    static SceneObject? s_keySlot;

    /// <summary>Holds the slots under "points", and the flying star "point-temp".</summary>
    [Setting(Required = true)] SceneObject m_pointObject = null!;
    [Setting(Required = true)] Sprite[] m_spriteStars = [];
    [Setting(Required = true)] SceneObject m_keyTarget = null!;
    [Setting(Required = true)] Rig m_effectKey = null!;
    [Setting(Required = true)] Label m_textKey = null!;

    /// <summary>Holds the slots under "keys", and the flying key "key-temp".</summary>
    [Setting(Required = true)] OpacityGroup m_objectTreasureKeys = null!;

    /// <summary>A filled slot, then an empty one.</summary>
    [Setting(Required = true)] Sprite[] m_spriteKeys = [];

    Routine? m_keyFlight;
    int m_maxPoint;
    int m_keyQuantity;

    /// <summary>Where the door keys' slot is seen in the level; a key flies to its door from there.</summary>
    public static Vector2 keyPosition => s_keySlot.Exists() ? s_keySlot.Position : Vector2.Zero;

    public static float keyRotation { get; private set; }

    public IEnumerable<string> FindFaults() => m_effectKey.FindUnknownAnimations(KeyAnimation);

    /// <summary>Both objects lie on the canvas, so the flight stays on course while the camera moves.</summary>
    static Tween Fly(SceneObject flyer, SceneObject slot, int direction)
    {
        // The sign of direction picks the side: from (0, 0), a direction of 1 bends the path
        // through (100, 100) and -1 through (-100, 100).
        var swing = flyer.LocalPosition + new Vector2(direction * FlightSwing, FlightSwing);
        // The path is in the flyer's local space, so the slot's position is converted to that of
        // the flyer's parent, which must exist.
        return flyer.TweenLocalPath([swing, flyer.Parent!.ToLocal(slot.Position)], FlightSeconds, PathShape.Curved)
            .Eased(Ease.InCubic);
    }

    void ListenToPickUps()
    {
        Listen(GameController.updatePointEvent, OnUpdatePoint);
        Listen(GameController.keyPickupEvent, OnActiveKey);
        Listen(GameController.levelLoadedEvent, OnReady);
        Listen(GameController.updateTreasureKeyEvent, OnUpdateTreasureKey);
        Listen(m_effectKey.Completed, _ => ActiveKey());
    }

    void OnUpdatePoint(int remainPoint, Vector2? startPos, int direction)
    {
        // Slots fill in order as fewer stars remain: of 3, a remainder of 2 gives slot 0 and a
        // remainder of 0 gives slot 2. A remainder of 3 gives -1, for which ElementAtOrDefault
        // returns null and nothing happens. InitUI must have set m_maxPoint first.
        if (m_pointObject.Find("points")!.Children.ElementAtOrDefault(m_maxPoint - remainPoint - 1) is not { } slot)
            return;
        if (startPos is not { } start)
        {
            UpdatePointProgres(slot);
            return;
        }
        // Each flight uses its own copy, so several stars can be in the air at once; the copy is
        // destroyed on landing.
        var star = m_pointObject.Find("point-temp")!.CopyAt(start, m_pointObject);
        star.SetActive(true);
        star.LocalScale = new(SwollenScale);
        star.TweenScale(1, FlightSeconds);
        Fly(star, slot, direction).OnComplete(() =>
        {
            UpdatePointProgres(slot);
            star.Destroy();
        });
    }

    void UpdatePointProgres(SceneObject slot) => slot.Get<Image>()!.Sprite = m_spriteStars[0];

    void OnActiveKey(int count)
    {
        // A lower count means keys were spent and shows at once. Otherwise the effect plays and
        // ActiveKey shows the count when it completes.
        if (count < m_keyQuantity)
        {
            ShowKeys(count);
        }
        else
        {
            m_effectKey.Owner.SetActive(true);
            m_effectKey.Play(KeyAnimation, loop: false);
        }
        // Stored in both cases, so ActiveKey shows the latest count even if it changed while the
        // effect was playing.
        m_keyQuantity = count;
    }

    void ActiveKey()
    {
        m_effectKey.Owner.SetActive(false);
        ShowKeys(m_keyQuantity);
    }

    void ShowKeys(int count)
    {
        // No key hides both, one key shows only the picture, and two add the label "X2".
        m_keyTarget.SetActive(count > 0);
        m_textKey.Owner.SetActive(count > 1);
        m_textKey.Text = $"X{count}";
    }

    void OnReady()
    {
        // The strip starts invisible, fades in after 4 seconds, stays for 5, and fades out again.
        m_objectTreasureKeys.Alpha = 0;
        FadeTreasureStrip(1).Delayed(TreasureStripDelay)
            .OnComplete(() => FadeTreasureStrip(0).Delayed(TreasureStripSeconds));
    }

    Tween FadeTreasureStrip(float alpha)
    {
        // One fade at a time: a fade still running or waiting, such as the opening one, would
        // otherwise pull the opacity the other way.
        m_objectTreasureKeys.KillTweens();
        return m_objectTreasureKeys.TweenAlpha(alpha, FadeSeconds);
    }

    void OnUpdateTreasureKey(int value, Vector2? startPos, int direction)
    {
        var slots = m_objectTreasureKeys.Owner.Find("keys")!.Children;
        for (var index = 0; index < slots.Count; index++)
            ShowTreasureKey(slots[index], filled: index < value);
        if (startPos is not { } start)
            return;
        FadeTreasureStrip(1);
        // A value of 2 sends the key to the second slot; a value of 0 finds no slot, so nothing
        // flies. There is only one flying key, so a new flight replaces the one under way, whose
        // slot the loop above has already filled.
        if (slots.Take(value).LastOrDefault() is { } lastFilled)
            RestartRoutine(ref m_keyFlight, IFlyTreasureKey(start, lastFilled, direction));
    }

    IEnumerator<Wait> IFlyTreasureKey(Vector2 start, SceneObject slot, int direction)
    {
        // The caller has just filled this slot; it is emptied again until the key lands.
        ShowTreasureKey(slot, filled: false);
        var key = m_objectTreasureKeys.Owner.Find("key-temp")!;
        var picture = key.Get<Image>()!;
        // The same key serves every flight, so tweens left by an interrupted one are killed on
        // both the object and its picture before they are reset.
        key.KillTweens();
        picture.KillTweens();
        key.SetActive(true);
        (key.Position, key.LocalScale, picture.Alpha) = (start, Vector2.Zero, 1);
        yield return Wait.For(key.TweenScale(1, KeyPopSeconds));
        yield return Wait.For(Fly(key, slot, direction));

        ShowTreasureKey(slot, filled: true);
        // Swelling and fading run together and last equally long, so waiting for the fade is
        // enough.
        key.TweenScale(SwollenScale, FadeSeconds);
        yield return Wait.For(picture.TweenAlpha(0, FadeSeconds));
        key.SetActive(false);
        FadeTreasureStrip(0);
    }

    void ShowTreasureKey(SceneObject slot, bool filled)
    {
        var picture = slot.Get<Image>()!;
        picture.Sprite = m_spriteKeys[filled ? 0 : 1];
        picture.SizeToSprite();
    }
}
