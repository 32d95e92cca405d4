namespace Pelko.Game.Play;

// The lucky-chest game.
public static partial class GameController
{
    public static readonly Signal<bool> onMiniGameChestHammer = new();

    public static void SetTriggerMiniGameChestHammer(bool active) => onMiniGameChestHammer.Raise(active);
}
