/*
 * Passes news and orders between the hero, the control panel and the level, a signal for each, and
 * keeps none of it. SetControlAllow does more than pass on its arguments: it also stops or starts
 * the level's clock. Timed powers are told in pairs, one signal for the start and one for the end.
 * No call here looks at IsLeaving, so these signals still go out while the level is being left.
 */
namespace Pelko.Game.Play;

// What passes between the hero, the control panel and the level.
public static partial class GameController
{
    public static readonly Signal<bool> activeInputEvent = new();
    /// <summary>
    /// Raise it through SetControlAllow; raised directly, it would leave the level's clock as it
    /// was.
    /// </summary>
    public static readonly Signal<bool, bool> onControlAllow = new();
    public static readonly Signal<bool> onControlShow = new();
    public static readonly Signal<PlayerControlMovement> onControlMovement = new();
    public static readonly Signal onPlayerEnd = new();
    public static readonly Signal onPlayerFlag = new();
    public static readonly Signal onPlayerHome = new();
    /// <summary>
    /// True stands for a deadly hurt. The signal only tells of the death, which
    /// GameController.RestartLevel settles.
    /// </summary>
    public static readonly Signal<bool> onPlayerHurt = new();
    public static readonly Signal onPlayerAttackTypeChange = new();
    public static readonly Signal<bool, PlayerAttackType> onPlayerAttack = new();
    public static readonly Signal<float> onActiveBigSize = new();
    public static readonly Signal onDeactiveBigSize = new();
    public static readonly Signal<float> onActiveFlycopter = new();
    public static readonly Signal onDeactiveFlycopter = new();
    /// <summary>
    /// The two ends come in the order from, to. Both are scene objects, so the compiler will not
    /// notice a swap.
    /// </summary>
    public static readonly Signal<SceneObject, SceneObject, bool> onPipeFound = new();
    public static readonly Signal onPipeLeave = new();
    /// <summary>
    /// False withdraws an earlier find, so there is no separate signal for leaving, as there is for
    /// pipes.
    /// </summary>
    public static readonly Signal<bool> onPickFound = new();
    public static readonly Signal onPick = new();
    public static readonly Signal activeMagnetEvent = new();
    public static readonly Signal<bool> activeCoinEvent = new();

    /// <summary>
    /// Leaves the level's clock alone, unlike SetControlAllow. Revive uses it to give the input
    /// back.
    /// </summary>
    public static void ActiveInput(bool active) => activeInputEvent.Raise(active);

    public static void SetControlShow(bool show) => onControlShow.Raise(show);

    public static void SetControlMovement(PlayerControlMovement movement) => onControlMovement.Raise(movement);

    public static void SetPlayerEnd() => onPlayerEnd.Raise();

    public static void SetPlayerFlag() => onPlayerFlag.Raise();

    public static void SetPlayerHome() => onPlayerHome.Raise();

    public static void SetPlayerHurt(bool dead) => onPlayerHurt.Raise(dead);

    public static void SetPlayerAttackTypeChange() => onPlayerAttackTypeChange.Raise();

    public static void SetPlayerAttack(bool success, PlayerAttackType attackType) =>
        onPlayerAttack.Raise(success, attackType);

    /// <summary>
    /// Starts no timer: the duration is only passed on, and the end is told when someone calls
    /// OnDeactiveBigSize. The flycopter hat works the same way.
    /// </summary>
    public static void OnActiveBigSize(float duration) => onActiveBigSize.Raise(duration);

    public static void OnDeactiveBigSize() => onDeactiveBigSize.Raise();

    public static void OnActiveFlycopterHat(float duration) => onActiveFlycopter.Raise(duration);

    public static void OnDeactiveFlycopterHat() => onDeactiveFlycopter.Raise();

    public static void SetPipeFound(SceneObject from, SceneObject to, bool arrow) =>
        onPipeFound.Raise(from, to, arrow);

    public static void SetPipeLeave() => onPipeLeave.Raise();

    public static void SetPickFound(bool found) => onPickFound.Raise(found);

    public static void SetPick() => onPick.Raise();

    public static void ActiveMagnet() => activeMagnetEvent.Raise();

    /// <summary>Shows or hides every plain coin.</summary>
    public static void ActiveCoin(bool active) => activeCoinEvent.Raise(active);

    /// <summary>The level's clock stands while the player has no control.</summary>
    public static void SetControlAllow(bool allow, bool isProtected)
    {
        // The flag is turned round because one side speaks of control and the other of a pause:
        // allow = false pauses the clock.
        LevelTimeController.SetPauseControl(!allow);
        onControlAllow.Raise(allow, isProtected);
    }
}
