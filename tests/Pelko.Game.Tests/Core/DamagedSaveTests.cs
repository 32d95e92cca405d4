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

    [Theory]
    [InlineData("999")]
    [InlineData("0")]
    [InlineData("07")]
    [InlineData("")]
    public void A_saved_skin_that_is_none_gives_way_to_the_usual_one_once_and_for_good(string skin)
    {
        using var game = TestGame.Home(new() { Prefs = $$"""{ "current-skin": "{{skin}}" }""" });
        game.Restart();

        Assert.Equal(("10", "10"), (SkinController.CurrentSkin, Prefs.GetString("current-skin")));
        Assert.Single(game.Messages, line => line.Contains($"The saved skin \"{skin}\" is no skin"));
        Assert.Empty(game.Errors);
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
