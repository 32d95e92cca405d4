namespace Pelko.Game.Hero;

/// <summary>Lets screens reach the hero without a reference to him.</summary>
public static class PlayerController
{
    public static readonly Signal<ItemType, float, SceneObject?> onItem = new();
    public static readonly Signal<bool> onStopFixedUpdate = new();

    public static void SetItem(ItemType item, float duration, SceneObject? source) =>
        onItem.Raise(item, duration, source);

    public static void SetStopFixedUpdate(bool stop) => onStopFixedUpdate.Raise(stop);
}
