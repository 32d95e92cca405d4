/*
 * Follows gems from being found in a level to being spent in the shop and in the skin lesson. Both
 * home tests start from stored preferences built by HomeVisit.Player, then click through the
 * popups. GemController.GemQuantity is the real amount, which the labels may trail while a gem is
 * in flight.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Home;

public sealed class GemTests
{
    [Fact]
    public void A_found_gem_flies_to_its_counter_and_is_gone_for_good()
    {
        using var game = Yard.Start("""
            .P.G......
            ##########
            """);
        game.Hold(Key.Right, seconds: 0.5);
        // The gem is owned at once, but the label stays at 0 until the flying gem arrives.
        Assert.Equal((1, "0"), (GemController.GemQuantity, game.TextOf("display/gems/text")));
        Assert.True(game.Shows("flying-gem"));
        game.Run(seconds: 2.5);
        Assert.Equal(("1", false), (game.TextOf("display/gems/text"), game.Shows("flying-gem")));

        // The same level is loaded again from what was stored, and the gem must not be placed a
        // second time.
        game.Restart(TimeSpan.Zero);
        game.AwaitScreen(SceneType.Game);
        Assert.Null(game.Find<ObjItemGem>());
    }

    [Fact]
    public void The_shop_gives_a_gem_for_a_video_and_fifty_levels_without_banners_for_ten_once_while_they_run()
    {
        // Nine gems are one short of the price of ten, so the first click on the offer must change
        // nothing and the video supplies the missing one.
        using var game = TestGame.Home(Player(("gem-quantity", 9), ("map-level", 1)));
        game.Click("main-panel/gems");
        game.Run(seconds: 0.5);
        game.Click("banner-pause");
        Assert.Equal((9, false), (GemController.GemQuantity, RemoveBannerController.RemoveBannerOnActive));

        game.Click("free-gem");
        game.WatchVideo();
        game.Run(seconds: 3);
        Assert.Equal("10", game.TextOf("main-panel/gems/text"));
        game.Click("banner-pause");
        Assert.Equal((0, true), (GemController.GemQuantity, RemoveBannerController.RemoveBannerOnActive));
        // The current level 1 plus fifty gives 51. The offer's text further down counts levels
        // from one and therefore says 52.
        Assert.Equal(51, Prefs.GetInt("remove-banner-level-last", 0));

        // While it runs, a second pause is not sold, and the shop says so when it next opens too.
        GemController.SetAdd(10);
        game.Click("panel/close");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        game.Click("main-panel/gems");
        game.Run(seconds: 0.5);
        Assert.False(game.FindObject("banner-pause")!.Get<Button>()!.Interactable);
        Assert.Equal("No banners up to level 52", game.TextOf("pause-offer/words"));
        game.Click("panel/close");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        Assert.Equal(10, GemController.GemQuantity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lesson_ends_in_a_skin_and_never_in_debt(bool gemIsSpent)
    {
        using var game = TestGame.Home(Player(("gem-quantity", 1), ("gem-unlock-skin-show", 0)));
        // Uses up the only gem before the lesson opens. The lesson must then still give the skin
        // and leave the amount at 0, not at -1.
        if (gemIsSpent)
            GemController.TrySpend();
        game.RunUntil(() => game.Shows("lesson-gem"), seconds: 4);
        game.Run(seconds: 2.2);
        // This click comes too early and must not buy anything; the same click 0.8 s later does.
        game.Click("by-gem");
        Assert.False(SkinController.GetUnlock("5"));

        game.Run(seconds: 0.8);
        game.Click("by-gem");
        game.RunUntil(() => !PopupManager.GotPopup, seconds: 1);
        Assert.Equal((0, true), (GemController.GemQuantity, SkinController.GetUnlock("5")));
    }
}
