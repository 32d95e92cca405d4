/*
 * Keeps a cell's coin value beside its label, and lights the cell when the chosen number equals
 * its place among its siblings, so their order in the scene matters.
 */
namespace Pelko.Game.Home;

/// <summary>One cell of the coin roulette.</summary>
public sealed class UIBonusCoinEndItem : Component
{
    [Setting(Required = true)] SceneObject m_imgChoice = null!;
    [Setting(Required = true)] Label m_tmpCoin = null!;

    public int Coin { get; private set; }

    public void SetCoin(int coin)
    {
        Coin = coin;
        m_tmpCoin.Text = $"{coin}";
    }

    public void SetChoice(int choice) => m_imgChoice.SetActive(choice == Owner.SiblingIndex);
}
