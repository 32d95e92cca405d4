/*
 * Dresses a level pick-up as one card of the set its subclass passes in, and hands that card over
 * on contact with the hero or a pet. Collecting updates the set first, then onCollect tells
 * UICollectionGame, which starts the card's flight.
 */
namespace Pelko.Game.Meta;

/// <summary>A card that waits in a level for the hero or his pet.</summary>
public abstract class ObjItemCollection(CardSet set) : Component, ICheckedSettings
{
    [Setting] int m_collection = 1;
    [Setting(Required = true)] Rig m_rig = null!;
    [Setting] SoundClip? m_soundCollect;

    public IEnumerable<string> FindFaults()
    {
        if (!set.Cards.Contains(m_collection))
            yield return $"there is no card {m_collection}: this collection has 1 to {set.Size}";
    }

    protected override void OnStart()
    {
        m_rig.Owner.SetActive(true);
        set.Dress(m_rig, m_collection, crown: true);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!contact.Other.IsHeroOrPet())
            return;
        set.Collect(m_collection);
        // The position goes out with the signal, as the flight starts where this object stood.
        set.onCollect.Raise(m_collection, Position);
        TrackingManager.SetCollectItemCollection(set.Group);
        SoundManager.PlaySound(m_soundCollect);
        Owner.Destroy();
    }
}
