namespace Pelko.Game.Play;

/// <summary>A floating amount of coins, which it also pays into the level's purse.</summary>
public sealed class CoinSingleEffect : Component
{
    const float RiseHeight = 1;

    public void Init(int coins, Vector2 position, SceneObject? parent)
    {
        var text = Get<WorldText>()!;
        FloatingText.Place(text, coins, position, parent);
        FloatingText.Rise(text, RiseHeight);
        CoinController.SetInGameAdd(coins);
    }
}
