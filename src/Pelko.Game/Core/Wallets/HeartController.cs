/*
 * Passes each change of hearts to MainModel.UpdateHeart and raises onUpdate afterwards, so that
 * listeners hear of it once the model has been told. The in-game methods run through SetInHomeAdd,
 * and both counts read the same total.
 */
namespace Pelko.Game.Core;

/// <summary>Adds and announces the hearts that <see cref="MainModel"/> keeps.</summary>
public static class HeartController
{
    public static readonly Signal onUpdate = new();
    public static readonly Signal<int> onBonus = new();

    /// <summary>Where flying hearts go.</summary>
    public static SceneObject? HeartPoint;
    public static SceneObject? HeartIconPoint;
    public static SceneObject? AvatarPoint;

    public static int HeartInHome => MainModel.totalHeart;

    public static int HeartInGame => MainModel.totalHeart;

    public static void SetUpdate() => onUpdate.Raise();

    public static void SetInGameAdd(int add) => SetInHomeAdd(add);

    public static void SetInGameCollect(int add)
    {
        // Zero and losses stop here without a signal, whereas SetInGameAdd lets them through.
        if (add > 0)
            SetInHomeAdd(add);
    }

    public static void SetInHomeAdd(int add)
    {
        MainModel.UpdateHeart(add);
        SetUpdate();
    }

    public static void SetInHomeBonus(int add)
    {
        if (add <= 0)
            return;
        MainModel.UpdateHeart(add);
        // Without the effect, onBonus stays silent but onUpdate still follows.
        if (BonusRule.ShowsEffect)
            onBonus.Raise(add);
        SetUpdate();
    }
}
