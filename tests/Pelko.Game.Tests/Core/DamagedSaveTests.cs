namespace Pelko.Game.Tests.Core;

public sealed class DamagedSaveTests
{
    [Fact]
    public void Wallets_that_a_save_holds_below_zero_start_empty_and_the_rest_is_kept()
    {
        using var game = TestGame.Home(new()
        {
            Prefs = """
                { "user-coin": -50, "gem-quantity": -2, "user-heart": -4, "spin-quantity": -1, "key-quantity": -3,
                  "user-star": 5 }
                """,
        });

        Assert.Equal((0, 0, 0, 0, 0, 5), (CoinController.coinTotal, GemController.GemQuantity, MainModel.totalHeart,
            MainModel.spinQuatity, MainModel.keyQuantity, MainModel.totalStar));
    }
}
