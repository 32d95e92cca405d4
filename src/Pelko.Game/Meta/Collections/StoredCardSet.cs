namespace Pelko.Game.Meta;

/// <summary>A collection of the cards that an enumeration lists, kept under a preference key.</summary>
sealed class StoredCardSet<TItem>(CollectionGroupType group, string key)
    : CardSet(group, Enum.GetValues<TItem>().Length) where TItem : struct, Enum
{
    const char Separator = ';';

    public override void Read() =>
        Owned = QPlayerPrefs.GetValueEnum<TItem>(key, Separator).ConvertAll(item => QEnum.GetChoice(item));

    public override void Save() =>
        QPlayerPrefs.SetValueEnum(key, Separator, Owned.Select(item => QEnum.GetChoice<TItem>(item)));
}
