/*
 * Gives its power to the player's controller on touch, at once when free, otherwise from the
 * callback of a video offer. Both ways meet in GetPower, which ends in PayAndVanish; that pays the
 * score, sets m_stop and destroys the item.
 */
namespace Pelko.Game.Objects;

/// <summary>A power-up, free or for a video.</summary>
public sealed class ObjItemPower : ScoringPickUp
{
    [Setting] ItemType m_ItemType;
    [Setting] bool m_isFree = true;

    /// <summary>Seconds, for the powers that run out.</summary>
    [Setting] float m_duration = 10;

    /// <summary>The template of a gold potion's shot.</summary>
    [Setting] SceneObject? m_object;
    [Setting] SpriteRenderer? m_adsIcon;
    [Setting] SceneObject? m_textSpawnPOS;
    [Setting] SoundClip? m_SoundGet;

    public ObjItemPower() => m_scoreCollect = 100;

    protected override void OnEnable()
    {
        if (!m_isFree)
            m_adsIcon?.Owner.SetActive(true);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        var toucher = contact.Other;
        if (m_stop || !toucher.HasTag(Tags.Player))
            return;
        if (m_isFree)
            GetPower(toucher);
        else
            RewardOffer.Video("VR_OBJECT_ITEM_POWER", () => GetPower(toucher));
    }

    public void GetPower(Collider toucher)
    {
        // The touch was checked before the offer, but the callback may come after the item has
        // been taken or destroyed, so both are checked again.
        if (m_stop || !this.Exists())
            return;
        SoundManager.PlaySound(m_SoundGet);
        if (toucher.GetInParents<ObjPlayerController>() is not { } hero)
            return;
        hero.SetPlayerItem(m_ItemType, m_duration, m_object);
        PayAndVanish(m_textSpawnPOS?.Position ?? Position);
    }
}
