/*
 * Pays its score and coins once when a collector touches it, and flies to a magnet that has
 * captured it. Trigger contacts drive both: a magnet starts the homing routine, and a collector's
 * contact leads to SetCoinTrigger. That sets m_stop, which shuts out later contacts, then leaves
 * an effect and a text behind, pays and destroys the coin. Derived coins can change who collects
 * and what a capture does.
 */
namespace Pelko.Game.Objects;

/// <summary>A coin. It has no frame callback, so that a level can hold thousands.</summary>
public class ObjItemCoin : Component
{
    /// <summary>The share of the way to whoever attracts it that a coin flies in each frame.</summary>
    internal const float HomingShare = 0.2f;

    const float EffectSeconds = 1;
    const float TextRise = 1.5f;
    const int SoundsPerPunch = 2;

    [Setting] int m_scoreValue = 5;
    [Setting] int m_coinValue = 1;
    [Setting] SceneObject? m_effect;
    [Setting] WorldText? m_tmpEffect;
    [Setting] SoundClip? m_sound;
    [Setting] SoundClip? m_soundCoinDrop;
    [Setting] bool m_magnetIgnore;

    bool m_hitGround;
    bool m_stop;
    SceneObject? m_playerTarget;

    public int CoinValue
    {
        get => m_coinValue;
        set => m_coinValue = value;
    }

    public SceneObject? Effect => m_effect;

    protected override void OnCreate() => Listen(GameController.activeCoinEvent, OnActive);

    // Being hidden has ended the flight of a captured coin.
    protected override void OnEnable()
    {
        if (m_playerTarget.Exists())
            StartRoutine(IFollowMagnet());
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (m_stop || m_hitGround || !contact.Other.HasTag(Tags.Ground))
            return;
        m_hitGround = true;
        SoundManager.PlaySound(m_soundCoinDrop);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop)
            return;
        var other = contact.Other;
        // The first magnet keeps the coin for as long as it exists, so a second one cannot start
        // another homing routine beside it.
        if (!m_magnetIgnore && other.HasTag(Tags.Magnet) && !m_playerTarget.Exists())
            Capture(other.Owner);
        if (IsCollector(other))
            SetCoinTrigger();
    }

    public void OnActive(bool active) => Owner.SetActive(active);

    public void SetMagnetIgnore() => m_magnetIgnore = true;

    /// <summary>Collects the coin, once.</summary>
    public void SetCoinTrigger()
    {
        if (m_stop)
            return;
        // Set before anything is paid, so that a second contact or call cannot pay again.
        m_stop = true;
        // Outside punch mode the sound plays and the counter is left alone. In it every coin
        // raises the counter, and a count of 1 or 2 is heard while 3 is silent.
        if (!MainModel.isMonkeyPunchMode || ++MainModel.punchEatCoinMonkeyPunch <= SoundsPerPunch)
            SoundManager.PlaySound(m_sound);
        ShowEffect();
        ShowText();
        GameController.EarnsScore(m_scoreValue);
        CoinController.SetInGameAdd(m_coinValue);
        Owner.Destroy();
    }

    protected virtual bool IsCollector(Collider other) => other.HasTag(Tags.Player) || other.HasTag(Tags.CoinTarget);

    protected virtual void Capture(SceneObject magnet)
    {
        m_playerTarget = magnet;
        StartRoutine(IFollowMagnet());
    }

    IEnumerator<Wait> IFollowMagnet()
    {
        while (m_playerTarget.Exists())
        {
            // From 10 units away, 8 are left after one frame and 6.4 after two. The coin slows as
            // it nears, and it is a collector's contact that ends the flight.
            Position = Vector2.Lerp(Position, m_playerTarget.Position, HomingShare);
            yield return Wait.Frame;
        }
    }

    void ShowEffect()
    {
        // The copy goes under the coin's parent, so it outlives the coin, which is destroyed
        // straight after.
        if (m_effect?.CopyAt(Position, Owner.Parent) is not { } effect)
            return;
        effect.SetActive(true);
        effect.Destroy(EffectSeconds);
    }

    void ShowText()
    {
        if (m_tmpEffect?.Copy() is not { } text)
            return;
        FloatingText.Place(text, m_coinValue, Position, Owner.Parent);
        FloatingText.Rise(text, TextRise);
    }
}
