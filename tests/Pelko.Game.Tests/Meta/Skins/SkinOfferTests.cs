/*
 * Covers the skin pack offered at home and the mirror in which skins are tried and worn. The pack
 * tests drive its popup or call its visit counter directly through Visits; the mirror test steps
 * through the skins and reads which buttons are shown. Remote settings and saved values must be
 * set before the game starts, as the offer is decided on arrival.
 */
using Pelko.Game.Tests.Home;

namespace Pelko.Game.Tests.Meta;

public sealed class SkinOfferTests
{
    [Fact]
    public void The_pack_pays_in_full_even_when_its_popup_is_closed_at_once()
    {
        // A stored delay of 0 and a required level of 0 make the pack open on this very visit.
        var setup = HomeVisit.Player(("gem-quantity", 3), ("haloween-pack-delay-show", 0));
        setup.Remote["LEVEL_SHOW_POPUP_COMBO"] = 0;
        using var game = TestGame.Home(setup);
        Assert.Equal("0/4", game.TextOf("gem/count"));
        // Three gems pay for three of the four steps, and a video for the last.
        game.ClickThrough("collect", "collect", "collect");
        Assert.Equal("3/4", game.TextOf("video/count"));
        game.Click("collect");
        game.WatchVideo();
        // Nothing has been paid yet at this point, so the Escape that follows comes before the
        // reward.
        Assert.Equal((false, 0), (game.Shows("collect"), CoinController.coinTotal));
        game.Play("tap escape\nwait 1.2");

        Assert.False(PopupManager.GotPopup);
        Assert.Equal((1500, 6, "15"), (CoinController.coinTotal, MainModel.totalHeart, game.SkinOf("mirror/model")));
        game.ClickThrough("mirror");
        Assert.True(game.Shows("skin-15/check"));
        // Seven visits are more than a full round of six, so the pack is gone for good.
        Assert.DoesNotContain(true, Visits(7));
    }

    [Theory]
    [InlineData(0, new[] { true, false, false, false, false, false, true })]
    [InlineData(8, new[] { false, false, false, false, false, false, false })]
    public void The_pack_is_offered_on_every_sixth_visit_from_its_level_on(int fromLevel, bool[] offered)
    {
        var setup = HomeVisit.Player();
        setup.Remote["LEVEL_SHOW_POPUP_COMBO"] = fromLevel;
        using var game = TestGame.Home(setup);
        // Coming home has already counted a visit, so the count is cleared to begin with an offer.
        Prefs.Delete("haloween-pack-delay-show");
        Assert.Equal(offered, Visits(offered.Length));
    }

    [Fact]
    public void The_mirror_wraps_round_lends_only_for_a_video_and_grieves_after_a_loss()
    {
        using var game = TestGame.Home(HomeVisit.Player(("gem-quantity", 1)));
        Assert.Equal("", Buttons(game));
        // Going back from the first skin leads to the last, 15, and going forward from there
        // returns to 10.
        game.ClickThrough("previous-skin");
        Assert.Equal(("15", "try"), (game.SkinOf("mirror/model"), Buttons(game)));
        game.Click("skin-centre/try");
        game.WatchVideo();
        Assert.Equal(("15", 1, ""), (SkinController.TrySkin, GemController.GemQuantity, Buttons(game)));
        game.ClickThrough("next-skin", "skin-centre/wear");
        Assert.Equal(("10", ""), (SkinController.CurrentSkin, Buttons(game)));

        // A result left at its defaults isn't complete and so counts as a loss.
        game.ComeHome(new());
        game.Play("wait until plays mirror/model sad2_loop within 1");
    }

    /// <summary>
    /// Each call counts as a visit and moves the stored delay on, so calling this changes what
    /// later visits get.
    /// </summary>
    static bool[] Visits(int count) => [.. Enumerable.Range(0, count).Select(_ => UIHaloweenPack.SetOpen())];

    static string Buttons(TestGame game) => game.ShownOf("skin-centre", "wear", "try");
}
