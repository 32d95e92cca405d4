/*
 * Counts to coinTotal, and as the base counter registers its own object as CoinPoint besides the
 * icon that CoinCounter registers.
 */
namespace Pelko.Game.Home;

/// <summary>Shows the player's coin total.</summary>
public sealed class UICoinHome : CoinCounter
{
    protected override int Balance => CoinController.coinTotal;

    protected override void OnCreate()
    {
        if (m_base)
            CoinController.CoinPoint = Owner;
        base.OnCreate();
    }
}
