/*
 * Covers the small displays around the wallets: the coin counter at home, the purse in a level and
 * the portrait that opens the store. The tests change static controllers or raise their events,
 * let some time run, and read the widget or flag that should have followed.
 */
namespace Pelko.Game.Tests.Home;

public sealed class WalletCounterTests
{
    [Fact]
    public void A_counter_counts_on_from_what_it_shows_even_while_time_stands()
    {
        using var game = TestGame.Home();
        var text = game.Spawn("home-coin-counter", parent: game.Find<MainScene>()!.Owner).Find("text")!.Get<Label>()!;
        CoinController.SetInHomeAdd(-CoinController.coinTotal, update: false);
        game.RunFrames(1);
        // With game time stopped, the counter must run on real time or it would never move.
        Clock.TimeScale = 0;

        CoinController.SetInHomeAdd(900, update: true);
        game.Run(seconds: 0.5);
        var halfway = int.Parse(text.Text);
        Assert.InRange(halfway, 1, 899);
        CoinController.SetInHomeAdd(600, update: true);
        game.RunFrames(1);
        // One frame after the second payment the text must still be close to where it was: from
        // 450 it may reach 550, but not leap. Staying below 1,000 also keeps the thousands comma
        // out of int.Parse.
        Assert.InRange(int.Parse(text.Text), halfway, halfway + 100);
        game.Run(seconds: 1);
        Assert.Equal("1,500", text.Text);
    }

    [Fact]
    public void The_purse_bounces_once_for_shots_that_it_cannot_pay()
    {
        using var game = Yard.Start("......\n######");
        var purse = game.Find<UICoinGame>()!.Owner;
        GameController.SetPlayerAttack(success: true, PlayerAttackType.Fire);
        game.Run(seconds: 0.1);
        Assert.Equal(Vector2.One, purse.LocalScale);

        GameController.SetPlayerAttack(success: false, PlayerAttackType.Fire);
        game.Run(seconds: 0.1);
        Assert.True(purse.LocalScale.X > 1.05f);
        game.Run(seconds: 0.45);
        // This second refusal comes 0.55 seconds after the first and must not set off another
        // bounce.
        GameController.SetPlayerAttack(success: false, PlayerAttackType.Fire);
        game.Run(seconds: 0.1);
        Assert.Equal(Vector2.One, purse.LocalScale);
    }

    [Fact]
    public void The_portrait_marks_the_store_as_its_own_until_that_closes()
    {
        using var game = Yard.Start("......\n######");
        game.Click("hearts/portrait");
        // Another popup closing must leave the flag alone; only the store's own closing clears it.
        MainController.closePopupEvent.Raise(PopupType.Chest);
        Assert.True(UIStorePelkoSkin.OpenFromAvatar);
        MainController.ClosePopup(PopupType.StorePelko);
        Assert.False(UIStorePelkoSkin.OpenFromAvatar);
    }
}
