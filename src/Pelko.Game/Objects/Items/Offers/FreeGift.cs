/*
 * Displays one item and grants it on touch. SetObject dresses the gift for m_item, at the start
 * and again whenever GemController.onUpdate fires. A touch goes to TryGrant, which pays through a
 * controller or puts a power on the hero; only when it returns true do the sound, the sparkle and
 * the removal follow.
 */
namespace Pelko.Game.Objects;

/// <summary>A gift on display, which the hero or a pet takes by touching it.</summary>
public abstract class FreeGift : Component
{
    public enum ItemAdsType
    {
        Heart,
        Coin,
        Magnet,
        Bigpelko,
        Flycopter,
    }

    const float PowerSeconds = 20;
    const float TextRise = 1.5f;
    const float TextSeconds = 0.5f;

    [Setting] ItemAdsType m_item = ItemAdsType.Coin;

    /// <summary>How many hearts or coins.</summary>
    [Setting] int m_value = 1;
    [Setting] SceneObject? m_gemShow;
    [Setting] SpriteRenderer? m_spriteRenderer;
    [Setting] Sprite? m_spriteHeart;
    [Setting] Sprite? m_spriteCoin;
    [Setting] Sprite? m_spriteMagnet;
    [Setting] Sprite? m_spriteBigPelko;
    [Setting] Rig? m_rigFlyCopter;
    [Setting] WorldText? m_tmpValue;
    [Setting] WorldText? m_tmpEffect;
    [Setting] SoundClip? m_sound;

    /// <summary>The template of the sparkle that is left behind; it removes itself.</summary>
    [Setting] SceneObject? m_effect;

    protected override void OnStart()
    {
        SetObject();
        m_gemShow?.SetActive(false);
        Listen(GemController.onUpdate, SetObject);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        // TryGrant has to come last, because it pays out as it answers.
        if (IsDoomed || !contact.Other.IsHeroOrPet() || !TryGrant(contact.Other))
            return;
        SoundManager.PlaySound(m_sound);
        m_effect?.ShowCopyAt(Position, Owner.Parent);
        Owner.Destroy();
    }

    protected virtual void SetObject()
    {
        // The hat is shown by its rig and the other items by a sprite, so just one of the two is
        // active.
        var isHat = m_item == ItemAdsType.Flycopter;
        m_rigFlyCopter?.Owner.SetActive(isHat);
        m_spriteRenderer?.Owner.SetActive(!isHat);
        m_spriteRenderer?.Sprite = m_item switch
        {
            ItemAdsType.Heart => m_spriteHeart,
            ItemAdsType.Coin => m_spriteCoin,
            ItemAdsType.Magnet => m_spriteMagnet,
            _ => m_spriteBigPelko,
        };
        m_tmpValue?.Text = $"{m_value}";
        // Hearts, coins and magnets show their number if it is above 0; the other two items never
        // do.
        m_tmpValue?.Owner.SetActive(m_value > 0 && !isHat && m_item != ItemAdsType.Bigpelko);
    }

    bool TryGrant(Collider toucher)
    {
        switch (m_item)
        {
            case ItemAdsType.Heart:
                HeartController.SetInGameCollect(m_value);
                SetTextEffect();
                return true;
            case ItemAdsType.Coin:
                CoinController.SetInGameAdd(m_value);
                SetTextEffect();
                return true;
            case ItemAdsType.Magnet:
                GameController.ActiveMagnet();
                return true;
            default:
                // Bigpelko and Flycopter need an ObjPlayerController above the collider that
                // touched. Without one, as a pet may be, the result is false and the gift stays
                // where it is.
                var hero = toucher.GetInParents<ObjPlayerController>();
                var power = m_item == ItemAdsType.Bigpelko ? ItemType.BigSize : ItemType.Flycopter;
                hero?.SetPlayerItem(power, PowerSeconds, null);
                return hero is not null;
        }
    }

    void SetTextEffect()
    {
        // With no label set, the hearts or coins are still granted, only without the floating
        // text.
        if (m_tmpEffect is not { Owner: var label } text)
            return;
        text.Text = $"+{m_value}";
        label.SetActive(true);
        // The gift is destroyed right after the grant, so the label moves to the gift's parent to
        // outlast it.
        label.SetParent(Owner.Parent);
        label.LocalRotation = 0;
        // Nothing else owns the label now, so it destroys itself at the end.
        Tween.Sequence(label.TweenY(Position.Y + TextRise, TextSeconds), text.TweenAlpha(0, TextSeconds))
            .OnComplete(() => label.Destroy());
    }
}
