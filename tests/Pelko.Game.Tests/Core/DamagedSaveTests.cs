using Pelko.Game.Tests.Home;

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

    [Fact]
    public void A_save_that_keeps_failing_is_told_on_screen_once_a_run()
    {
        using var game = TestGame.Home();
        List<string> notices = [];
        MainController.noticeEvent.Add(notices.Add);
        game.World.Host.Prefs.CannotSave = true;
        game.Run(seconds: 0.5);
        Assert.Equal((true, SaveWatch.Notice), (game.Shows("bar"), game.TextOf("bar/text")));

        game.World.Host.Prefs.CannotSave = false;
        game.Run(seconds: 0.1);
        game.World.Host.Prefs.CannotSave = true;
        game.Run(seconds: 0.5);
        Assert.Equal([SaveWatch.Notice], notices);
    }
}
