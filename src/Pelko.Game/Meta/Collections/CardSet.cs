namespace Pelko.Game.Meta;

/// <summary>One collection. Its cards are numbered from 1, and a card's number names its figure's skin.</summary>
public abstract class CardSet(CollectionGroupType group, int size)
{
    const string Crown = "crown_1";
    const int FirstCard = 1;

    /// <summary>A pick-up was touched, at a point of the level.</summary>
    public readonly Signal<int, Vector2> onCollect = new();

    /// <summary>A card is to fly between two points of the world.</summary>
    public readonly Signal<int, Vector2, Vector2, CollectionEffectType> onBonus = new();

    public readonly Signal<int> onCinematic = new();

    public CollectionGroupType Group => group;

    public int Size => size;

    public IEnumerable<int> Cards => Enumerable.Range(FirstCard, size);

    /// <summary>In the order in which they were won.</summary>
    public List<int> Owned { get; protected set; } = [];

    /// <summary>The cards newly won since the last level began.</summary>
    public List<int> Won { get; set; } = [];

    bool IsArmed => group == CollectionGroupType.Cyber;

    public abstract void Read();

    public abstract void Save();

    public void Collect(int item)
    {
        if (Owned.Contains(item))
            return;
        Owned.Add(item);
        Won.Add(item);
        Save();
        TrackingManager.SetCollectItemCollection();
    }

    /// <summary>Any card that the player lacks, without granting it; the first when none is missing.</summary>
    public int DrawMissing()
    {
        var missing = Cards.Except(Owned).ToArray();
        return missing.Length == 0 ? FirstCard : Rng.Pick(missing);
    }

    /// <summary>Shows a card's figure with those of the extras that its kind wears.</summary>
    public void Dress(Rig rig, int item, bool crown = false, bool gun = false)
    {
        if (IsArmed ? gun : crown)
            rig.SetMixSkin($"{item}", IsArmed ? $"gun_{item}" : Crown);
        else
            rig.SetSkin($"{item}");
    }
}
