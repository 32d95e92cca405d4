/*
 * Tests the booster tray in a level, from the stored stock to buying, using and cooling down, and
 * the item a level offers as it starts. Start puts the player on a plain lawn with a given number
 * of gems; the tests then press keys or buttons and let time run. Several of them depend on exact
 * timing, so added waits shift what they prove.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Meta;

public sealed class BoosterTests
{
    /// <summary>
    /// The stock has ten places. A short list is filled up with zeros, an unreadable or negative
    /// entry becomes 0 without moving its neighbours, and the eleventh entry, 9, is dropped.
    /// </summary>
    [Theory]
    [InlineData("0,0,2", "0,0,2,0,0,0,0,0,0,0")]
    [InlineData("0,0,x,3,-1,0,0,0,0,4,9", "0,0,0,3,0,0,0,0,0,4")]
    public void A_damaged_stock_keeps_what_can_be_read(string stored, string kept)
    {
        using var game = TestGame.Home(HomeVisit.Player(("Item-Store", stored)));
        Assert.Equal(kept, Prefs.GetString("Item-Store", ""));
    }

    [Fact]
    public void The_tray_takes_keys_only_while_it_is_out_and_shuts_by_itself_or_for_a_popup()
    {
        using var game = Start(gems: 2);
        // The first Z comes while the tray is in and must cost nothing. Once B has brought it out,
        // one Z buys for a gem and the next uses what was bought.
        game.Play("tap z\ntap b\nwait 0.4");
        Assert.Equal((2, false), (GemController.GemQuantity, IsUsable(game, "open-store")));
        game.Tap(Key.Z);
        Assert.Equal((1, "1"), (GemController.GemQuantity, game.TextOf("peach-slot/use/stock/text")));
        game.Play("tap z\nwait 1");
        Assert.Equal(PlayerPowerStage.Grow, ObjPlayerController.PlayerPower);
        Assert.Equal("offer", game.ShownOf("peach-slot", "use", "offer"));

        // Nine seconds after the last use the tray is still out, at ten and a half it has shut by
        // itself. It is then opened again so that the portrait's popup can shut it.
        game.Run(seconds: 8);
        Assert.True(game.Shows("shut-tray"));
        game.Run(seconds: 1.5);
        game.ClickThrough("open-tray", "portrait");
        Assert.True(IsUsable(game, "open-tray") && IsUsable(game, "open-store"));
    }

    [Fact]
    public void The_tray_comes_out_for_a_moment_after_a_revive()
    {
        using var game = Yard.Start("""
            .P..C...........
            ########......##
            """);
        // Holding right carries the player into the gap, and the revive brings the tray out. It is
        // in again 3.1 seconds later, much sooner than when opened by hand.
        game.Hold(Key.Right, seconds: 1.5);
        game.RunUntil(() => game.Shows("shut-tray"), seconds: 10);
        game.Run(seconds: 3.1);
        Assert.True(game.Shows("open-tray"));
    }

    [Fact]
    public void A_cooldown_ends_on_time_through_a_mini_game_and_the_magnet_is_offered_once()
    {
        using var game = Start(gems: 2);
        var magnets = 0;
        GameController.activeMagnetEvent.Add(() => magnets++);
        // Buying the magnet sets it off at once and leaves none in stock, while the chilli has to
        // be bought and then used.
        game.ClickThrough("open-tray", "magnet-slot/offer", "chilli-slot/offer", "chilli-slot/use");
        Assert.Equal((1, 0), (magnets, ItemInGameController.GetItemRemain(ItemType.Magnet)));

        GameController.onTriggerMonkeyPunchGameMode.Raise();
        game.Run(seconds: 30);
        Assert.False(game.Shows("tray") || game.Shows("open-store"));
        GameController.CompleteMonkeyPunchGameMode();
        // The 30 seconds in the mini game count as well: at about 58 the chilli is still blocked,
        // at about 60 it is free again. The magnet stays blocked.
        game.Run(seconds: 28);
        Assert.False(IsUsable(game, "chilli-slot/offer"));
        game.Run(seconds: 2);
        Assert.Equal((true, false), (IsUsable(game, "chilli-slot/offer"), IsUsable(game, "magnet-slot/offer")));
    }

    /// <summary>
    /// A null amount means that no offer is shown at all, as for zero coins; the flower shows its
    /// offer with an empty text.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Coin, 40, "40", 40, 3, PlayerPowerStage.None)]
    [InlineData(ItemType.Heart, 2, "2", 0, 5, PlayerPowerStage.None)]
    [InlineData(ItemType.Flower, 0, "", 0, 3, PlayerPowerStage.Fire)]
    [InlineData(ItemType.Coin, 0, null, 0, 3, PlayerPowerStage.None)]
    public void A_level_offers_its_item_as_it_starts(
        ItemType item, int value, string? amount, int coins, int hearts, PlayerPowerStage power)
    {
        using var game = Start(gems: 1);
        var level = ConfigLoader.instance.GetLevel(0, 0, PlayMode.Normal);
        // The level belongs to the shared configuration, so its own item is put back even if the
        // start fails; other tests would otherwise meet the changed one. This must wait until the
        // level has loaded.
        var shipped = (level.levelItem, level.levelItemValue);
        try
        {
            (level.levelItem, level.levelItemValue) = (item, value);
            MainController.PlayGame(0, 0, PlayMode.Normal);
            game.AwaitScreen(SceneType.Game);
        }
        finally
        {
            (level.levelItem, level.levelItemValue) = shipped;
        }

        Assert.Equal(amount, game.FindObject("body/amount")?.Get<Label>()!.Text);
        game.Play("tap enter\nwait 1");
        Assert.Equal((coins, hearts), (CoinController.coinInGameCollect, MainModel.totalHeart));
        Assert.Equal(power, ObjPlayerController.PlayerPower);
        Assert.False(PopupManager.GotPopup);
    }

    static TestGame Start(int gems)
    {
        var game = Yard.Start(Shopping.Lawn, HomeVisit.Player(("gem-quantity", gems)) with { Remote = [] });
        game.Run(seconds: 0.5);
        return game;
    }

    /// <summary>
    /// Throws if the button can't be found, so a missing button fails the test rather than counting
    /// as unusable.
    /// </summary>
    static bool IsUsable(TestGame game, string name) => game.FindObject(name)!.Get<Button>()!.IsUsable;
}
