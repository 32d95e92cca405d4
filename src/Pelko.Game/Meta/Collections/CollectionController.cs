/*
 * Holds one stored card set per collection and gives the rest of the game a single way in to them.
 * Reading, saving and resetting loop over All, while the per-collection methods pass straight to
 * the set they name. Owned cards go through preferences; Won is only reset here, and the home
 * screen reads it to know which cards to fly.
 */
namespace Pelko.Game.Meta;

/// <summary>The three collections of cards.</summary>
public static class CollectionController
{
    const string COLLECTION_FISH = "Collection-Fish";
    const string COLLECTION_DRAGON = "Collection-Dragon";
    const string COLLECTION_CYBER = "Collection-Cyber";

    public static readonly CardSet Fish =
        new StoredCardSet<CollectionFishAvaible>(CollectionGroupType.Fish, COLLECTION_FISH);

    public static readonly CardSet Dragon =
        new StoredCardSet<CollectionDragonAvaible>(CollectionGroupType.Dragon, COLLECTION_DRAGON);

    public static readonly CardSet Cyber =
        new StoredCardSet<CollectionCyberAvaible>(CollectionGroupType.Cyber, COLLECTION_CYBER);

    /// <summary>
    /// Must stay below the three sets, since static initialisers run in textual order and would
    /// otherwise put nulls here. Its order must match CollectionGroupType, whose values Of uses as
    /// indexes: Dragon is 1, so All[1].
    /// </summary>
    public static IReadOnlyList<CardSet> All { get; } = [Fish, Dragon, Cyber];

    public static List<int> FishCurrent => Fish.Owned;

    public static List<int> DragonCurrent => Dragon.Owned;

    public static List<int> CyberCurrent => Cyber.Owned;

    public static CardSet Of(CollectionGroupType group) => All[(int)group];

    public static void SetDataRead()
    {
        foreach (var set in All)
            set.Read();
    }

    public static void SetDataSave()
    {
        foreach (var set in All)
            set.Save();
    }

    public static void SetCollectReset()
    {
        foreach (var set in All)
            set.Won = [];
    }

    public static void SetCollectFish(int item) => Fish.Collect(item);

    public static void SetCollectDragon(int item) => Dragon.Collect(item);

    public static void SetCollectCyber(int item) => Cyber.Collect(item);

    public static int GetRandomFishCard() => Fish.DrawMissing();

    public static int GetRandomDragonCard() => Dragon.DrawMissing();

    public static int GetRandomCyperCard() => Cyber.DrawMissing();
}
