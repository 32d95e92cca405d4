namespace Pelko.Game.Meta;

/// <summary>Shows what the store can spend: the total at home, and inside a level the purse that its counter shows.</summary>
public sealed class UICoinStore : CoinCounter
{
    protected override int Balance => StorePelkoController.Funds;
}
