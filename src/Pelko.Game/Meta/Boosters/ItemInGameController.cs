/*
 * Holds the booster counts in memory, filled by SetDataRead from the preferences. Until that has
 * run, counts read as 0 and additions are dropped. SetItemAdd saves each change before it raises
 * onUpdate, so listeners find the new count.
 */
namespace Pelko.Game.Meta;

/// <summary>The boosters kept in stock between levels.</summary>
public static class ItemInGameController
{
    const string KEY_REF_ITEM_STORE = "Item-Store";
    const char Separator = ',';

    public static readonly Signal onUpdate = new();

    // One count for each item, at the index of its value.
    static int[] m_itemStore = [];

    public static void SetDataRead()
    {
        var stored = QPlayerPrefs.GetValueString(KEY_REF_ITEM_STORE, Separator);
        // A missing or unreadable entry becomes 0, and so does a negative one: "3,x,-2" is read as
        // 3, 0, 0.
        m_itemStore =
        [
            .. QEnum.GetListIndex<ItemType>()
                .Select(item => int.TryParse(stored.ElementAtOrDefault(item), out var count) ? Math.Max(0, count) : 0),
        ];
    }

    public static void SetDataSave() =>
        QPlayerPrefs.SetValue(KEY_REF_ITEM_STORE, Separator, m_itemStore.Select(count => $"{count}"));

    public static int GetItemRemain(ItemType item) => m_itemStore.ElementAtOrDefault((int)item);

    public static void SetItemAdd(ItemType item, int add)
    {
        if (m_itemStore.Length == 0)
            return;
        m_itemStore[(int)item] = Math.Max(0, GetItemRemain(item) + add);
        SetDataSave();
        onUpdate.Raise();
    }
}
