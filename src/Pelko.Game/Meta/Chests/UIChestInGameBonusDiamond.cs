/*
 * Shows the bonus chest for a fixed time each time onBonusChestDiamond is raised.
 */
namespace Pelko.Game.Meta;

/// <summary>Announces the diamond chest that a gold one held.</summary>
public sealed class UIChestInGameBonusDiamond : Component
{
    /// <summary>
    /// SetChestPrize waits equally long, so the next chest comes after the banner.
    /// </summary>
    public const float ShowSeconds = 2;

    [Setting(Required = true)] SceneObject m_bonusChest = null!;

    protected override void OnCreate() => Listen(ChestInGameController.onBonusChestDiamond, SetBonusDiamond);

    void SetBonusDiamond()
    {
        m_bonusChest.SetActive(true);
        After(Wait.Seconds(ShowSeconds), () => m_bonusChest.SetActive(false));
    }
}
