namespace Pelko.Game.Home;

/// <summary>What the coin counters of the home screen and of a level share.</summary>
public abstract class CoinCounter : WalletCounter
{
    /// <summary>Flying coins go to this counter.</summary>
    [Setting] protected bool m_base = true;
    [Setting(Required = true)] SceneObject m_icon = null!;

    public void SetCoinUpdate() => CountToBalance();

    protected override string Format(int amount) => GameUtils.CoinToString(amount);

    protected override void OnCreate()
    {
        if (m_base)
            CoinController.CoinIconPoint = m_icon;
        Listen(CoinController.onUpdate, SetCoinUpdate);
    }
}
