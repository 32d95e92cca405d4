/*
 * Announces the stages of the lucky-chest game: the hammer, the chests being ready, and the
 * rewards, for the game as a whole or for a single chest. It keeps no state and checks no order,
 * so the right sequence is up to the callers.
 */
namespace Pelko.Game.Play;

// The lucky-chest game.
public static partial class GameController
{
    public static readonly Signal<bool> onMiniGameChestHammer = new();
    /// <summary>
    /// Hands over the controller itself, since nothing about this game is entered in MainModel
    /// here.
    /// </summary>
    public static readonly Signal<LuckyChestModeController> onMiniGameChestReadyEvent = new();
    public static readonly Signal<LuckyChestModeController> onMiniGameChestRewardEvent = new();
    public static readonly Signal<ObjLuckyChestItem, int> onMiniGameChestRewardEventSingle = new();

    public static void SetTriggerMiniGameChestHammer(bool active) => onMiniGameChestHammer.Raise(active);

    public static void SetTriggerMiniGameChestReady(LuckyChestModeController controller) =>
        onMiniGameChestReadyEvent.Raise(controller);

    public static void SetTriggerMiniGameChestReward(LuckyChestModeController controller) =>
        onMiniGameChestRewardEvent.Raise(controller);

    public static void SetTriggerMiniGameChestRewardSingle(ObjLuckyChestItem item, int index) =>
        onMiniGameChestRewardEventSingle.Raise(item, index);
}
