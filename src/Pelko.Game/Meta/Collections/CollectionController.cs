namespace Pelko.Game.Meta;

/// <summary>The three collections of cards.</summary>
public static class CollectionController
{
    const string COLLECTION_FISH = "Collection-Fish";
    const string COLLECTION_DRAGON = "Collection-Dragon";
    const string COLLECTION_CYBER = "Collection-Cyber";
    const char Separator = ';';

    public static List<CollectionFishAvaible> FishCurrent { get; private set; } = [];

    public static List<CollectionDragonAvaible> DragonCurrent { get; private set; } = [];

    public static List<CollectionCyberAvaible> CyberCurrent { get; private set; } = [];

    public static void SetDataRead()
    {
        FishCurrent = QPlayerPrefs.GetValueEnum<CollectionFishAvaible>(COLLECTION_FISH, Separator);
        DragonCurrent = QPlayerPrefs.GetValueEnum<CollectionDragonAvaible>(COLLECTION_DRAGON, Separator);
        CyberCurrent = QPlayerPrefs.GetValueEnum<CollectionCyberAvaible>(COLLECTION_CYBER, Separator);
    }

    public static void SetDataSave()
    {
        QPlayerPrefs.SetValueEnum(COLLECTION_FISH, Separator, FishCurrent);
        QPlayerPrefs.SetValueEnum(COLLECTION_DRAGON, Separator, DragonCurrent);
        QPlayerPrefs.SetValueEnum(COLLECTION_CYBER, Separator, CyberCurrent);
    }
}
