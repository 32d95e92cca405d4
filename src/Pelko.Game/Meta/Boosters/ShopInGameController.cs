namespace Pelko.Game.Meta;

/// <summary>Hands a booster chosen inside a level to the hero.</summary>
public static class ShopInGameController
{
    public static readonly Signal<ItemType> onItemActive = new();

    public static void SetItemActive(ItemType item) => onItemActive.Raise(item);
}
