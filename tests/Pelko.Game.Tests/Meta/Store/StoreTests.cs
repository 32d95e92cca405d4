/*
 * Plays the skin and booster store through its buttons, from the home screen and from inside a
 * running level, and checks what the player then owns, wears and has paid. A test sets the
 * player's wealth in the preferences before the game starts, opens the store by btn-skin at home
 * or by open-store in a level, and reads the result from static controllers, saved preferences and
 * labels. Tests in a level begin with InLevel, and those that need the reward or the way home go
 * on with Win. Offers are paid with a gem if the player has one, and otherwise with a video that
 * the test must watch.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Meta;

public sealed class StoreTests
{
    /// <summary>
    /// The hero starts at P, and Win holds right for only 1.5 seconds, so the F has to stay this
    /// near.
    /// </summary>
    const string ShortLevel = """
        .P...F..............
        ####################
        """;

    /// <summary>
    /// Buying and wearing are two steps here: the purchase alone leaves the hero in skin 10, and
    /// only the wear button changes it.
    /// </summary>
    [Fact]
    public void A_bought_skin_is_shown_off_then_worn_in_a_level_and_after_a_restart()
    {
        using var game = TestGame.Home(HomeVisit.Player(("user-coin", 1000)));
        game.ClickThrough("btn-skin");
        // No other skin has been chosen yet, so there is a tip in place of any button.
        Assert.Equal(("tip", "let's go\nexploring!"), (Actions(game), game.TextOf("tip/text")));
        Assert.False(game.Shows("skin-15"));

        game.ClickThrough("skin-4");
        Assert.Equal("buy offer", Actions(game));
        game.ClickThrough("actions/buy");
        // Of 1000 coins 100 are left, so the skin costs 900.
        Assert.Equal((100, "10"), (CoinController.coinTotal, SkinController.CurrentSkin));
        Assert.Equal("4", game.SkinOf("toast/icon"));
        Assert.Equal(("wear", false), (Actions(game), game.Shows("skin-4/lock")));
        game.ClickThrough("actions/wear");
        Assert.Equal("buzz!", game.TextOf("tip/text"));
        game.Run(seconds: 1.5);
        Assert.False(game.Shows("toast"));

        game.ClickThrough("panel/close", "play");
        game.AwaitScreen(SceneType.Game);
        Assert.Equal("4", HeroSkin(game));
        // After the restart the skin and the coins can only come from what was saved.
        game.Restart();
        game.AwaitScreen(SceneType.Home);
        Assert.Equal(("4", 100), (game.SkinOf("mirror/model"), CoinController.coinTotal));
    }

    /// <summary>
    /// The gem pays for the trial, and the skin stays for sale while it runs. Buying it then ends
    /// the trial and selects the skin in one go, so that the wear step of an ordinary purchase
    /// falls away. The saved trial has to go as well, or it would come back with the next start.
    /// </summary>
    [Fact]
    public void A_skin_bought_while_on_trial_is_worn_for_good()
    {
        using var game = TestGame.Home(HomeVisit.Player(("user-coin", 1000), ("gem-quantity", 1)));
        game.ClickThrough("btn-skin", "skin-4", "actions/offer");
        Assert.Equal(("4", "buy"), (SkinController.TrySkin, Actions(game)));

        game.ClickThrough("actions/buy");

        Assert.Equal((null, "4", "4"), (SkinController.TrySkin, SkinController.SelectSkin, Prefs.GetString("current-skin")));
        Assert.DoesNotContain("try-skin", game.PrefsJson);
        Assert.Equal("tip", Actions(game));
    }

    /// <summary>
    /// With 149 coins the player is one short of the 150 that the first booster costs, and far from
    /// the 900 for the skin.
    /// </summary>
    [Theory]
    [InlineData("skin-4")]
    [InlineData("tab-items")]
    public void A_player_short_of_coins_is_offered_some_and_gets_nothing_else(string goods)
    {
        using var game = TestGame.Home(HomeVisit.Player(("user-coin", 149)));
        List<PopupType> opened = [];
        // The listener is added before the store opens, so the list begins with the store itself,
        // and a popup too many would fail the comparison.
        MainController.openPopupEvent.Add((type, _) => opened.Add(type));
        game.ClickThrough("btn-skin", goods, "actions/buy");

        Assert.Equal([PopupType.StorePelko, PopupType.WatchAds], opened);
        // The one unlocked skin is the one that the player began with.
        Assert.Equal((149, 1), (CoinController.coinTotal, SkinController.UnlockSkinCount));
        Assert.Equal(0, ItemInGameController.GetItemRemain(ItemType.Mushroom));
    }

    /// <summary>
    /// The event names the way in, by the portrait or by the store button, and is tracked only for
    /// a video. A trial paid with a gem leaves none, hence the null.
    /// </summary>
    [Theory]
    [InlineData("portrait", 0, "WACTH_AD_TRY_SKIN_AVATAR")]
    [InlineData("open-store", 0, "WATCH_AD_TRY_SKIN 8")]
    [InlineData("open-store", 1, null)]
    public void Inside_a_level_a_skin_can_only_be_tried(string opener, int gems, string? tracked)
    {
        var recorder = new EventRecorder();
        using var game = InLevel(Shopping.Lawn, ("gem-quantity", gems), recorder);
        game.ClickThrough(opener, "skin-8");
        Assert.Equal(("offer", false), (Actions(game), game.Shows("tab-pack")));

        game.Click("actions/offer");
        if (gems == 0)
            game.WatchVideo();
        game.Run(seconds: 3);
        // Both ways of paying end with no gems: the one gem is spent, or there was none to begin
        // with.
        Assert.Equal(("", "8", 0), (Actions(game), HeroSkin(game), GemController.GemQuantity));
        // SingleOrDefault gives null if no event matches and throws if two do, so a trial tracked
        // twice fails too.
        Assert.Equal(tracked, recorder.Events.SingleOrDefault(name => name.Contains("TRY_SKIN")));
    }

    /// <summary>
    /// The trial counts won levels, including the one in which it began. The skin is checked at the
    /// start of each of the three, so a trial that ends one level early fails inside the loop, and
    /// one that runs on fails after it.
    /// </summary>
    [Fact]
    public void A_trial_ends_with_its_third_won_level()
    {
        using var game = InLevel(ShortLevel, ("gem-quantity", 1));
        game.ClickThrough("open-store", "skin-8", "actions/offer", "panel/close");
        for (var won = 0; won < 3; won++)
        {
            // The first round goes on in the level where the skin was put on; the later ones start
            // from the home screen, where Win has ended.
            if (won > 0)
            {
                MainController.PlayGame(0, 0, PlayMode.Normal);
                game.AwaitScreen(SceneType.Game);
            }
            Assert.Equal("8", HeroSkin(game));
            Win(game);
        }
        Assert.Equal("10", game.SkinOf("mirror/model"));
        Assert.DoesNotContain("try-skin", game.PrefsJson);
    }

    /// <summary>
    /// In a level the buy button goes away after one purchase and only the offer stays. At home the
    /// same button can be pressed twice in a row.
    /// </summary>
    [Fact]
    public void A_level_sells_one_booster_which_the_win_does_not_refund_and_home_sells_any_number()
    {
        using var game = InLevel(ShortLevel, ("user-coin", 1000));
        game.ClickThrough("open-store", "tab-items", "item-chilli", "actions/buy");
        Assert.Equal(("offer", "1"), (Actions(game), game.TextOf("booth/stock/text")));
        game.ClickThrough("panel/close", "open-tray", "chilli-slot/use");
        game.Run(seconds: 1);
        Assert.Equal(PlayerPowerStage.Fire, ObjPlayerController.PlayerPower);
        Win(game);
        // The chilli costs 300, which leaves 700 of the 1000. A refund on winning would bring the
        // total 300 above this.
        var left = 700 + 2 * CoinController.coinInGameCollect;
        Assert.Equal(left, CoinController.coinTotal);

        game.ClickThrough("btn-skin", "tab-items", "actions/buy", "actions/buy", "item-magnet", "actions/offer");
        game.WatchVideo();
        // Two boosters at 150 each make the 300; the magnet was paid for with the video and takes
        // no coins.
        Assert.Equal(left - 300, CoinController.coinTotal);
        // The stock is saved as one count for each place in the list: two of the bought booster,
        // one magnet, and no chilli, since that was used up in the level.
        Assert.Equal("0,0,2,0,0,0,0,0,0,1", Prefs.GetString("Item-Store", ""));
    }

    /// <summary>
    /// The counter in a level shows the saved total and the level's own coins as one sum, here 100
    /// + 100 = 200, and the store has to accept that sum as money.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Inside_a_level_the_store_spends_what_the_counter_shows_and_the_purchase_shows_at_once(bool isWon)
    {
        using var game = InLevel(ShortLevel, ("user-coin", 100));
        CoinController.SetInGameAdd(100);
        game.Run(seconds: 1.2);
        Assert.Equal("200", game.TextOf("display/coins/text"));

        game.ClickThrough("open-store", "tab-items", "item-peach");
        Assert.Equal("200", game.TextOf("panel/funds/text"));

        // The peach costs 150: the 100 that the level has paid go first, and 50 of the total.
        game.ClickThrough("actions/buy");
        game.Run(seconds: 1.2);
        Assert.Equal(("50", "50", "1"), (game.TextOf("panel/funds/text"), game.TextOf("display/coins/text"),
            game.TextOf("booth/stock/text")));
        // The total is already saved while the level still runs, so leaving the level in whatever
        // way cannot bring the spent coins back.
        Assert.Equal(50, Prefs.GetInt("user-coin"));

        game.ClickThrough("panel/close");
        if (isWon)
        {
            Win(game);
        }
        else
        {
            GameController.QuitLevel();
            game.AwaitScreen(SceneType.Home);
        }
        // The level's first 100 coins are spent, so a win adds only what coinInGameCollect holds
        // to the 50 that are left, and quitting adds nothing.
        Assert.Equal(isWon ? 50 + CoinController.coinInGameCollect : 50, CoinController.coinTotal);
    }

    /// <summary>
    /// The level ends here while the store is open above it. The popup must close by itself, and
    /// the button that opens it must go too.
    /// </summary>
    [Fact]
    public void The_end_of_the_level_shuts_the_store()
    {
        using var game = InLevel(ShortLevel, ("user-coin", 0));
        game.ClickThrough("open-store");
        Assert.Equal(PopupType.StorePelko, PopupManager.PopupCurrent);
        GameController.SetPlayerEnd();
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        Assert.False(game.Shows("open-store"));
    }

    /// <summary>
    /// Starts the given level with one kind of wealth and lets it run for half a second before the
    /// first click. Without a recorder the events go to a new one that nobody reads. The caller
    /// owns the game and disposes of it.
    /// </summary>
    static TestGame InLevel(string level, (string, object) wealth, EventRecorder? recorder = null)
    {
        var setup = HomeVisit.Player(wealth) with
        {
            Remote = new() { ["NOT_BACK_TO_MAIN"] = 0 },
            ChangeServices = (recorder ?? new()).Join,
        };
        var game = Yard.Start(level, setup);
        game.Run(seconds: 0.5);
        return game;
    }

    /// <summary>
    /// Expects the hero to stand at the start of ShortLevel with a free way to the right. Returns
    /// on the home screen, one second after it appears, so that the next click finds it settled.
    /// </summary>
    static void Win(TestGame game)
    {
        game.Hold(Key.Right, seconds: 1.5);
        game.AwaitScreen(SceneType.Home, seconds: 30);
        game.Run(seconds: 1);
    }

    /// <summary>
    /// Gives the names of those buttons that are shown, in this order with a space between them,
    /// such as "buy offer", or an empty string if none is.
    /// </summary>
    static string Actions(TestGame game) => game.ShownOf("actions", "wear", "buy", "offer", "tip");

    /// <summary>
    /// Reads the skin from the rig that is drawn, so it tells what the player sees and not what a
    /// controller has stored.
    /// </summary>
    static string HeroSkin(TestGame game) => game.Hero.View.GetInChildren<Rig>()!.Skin;
}
