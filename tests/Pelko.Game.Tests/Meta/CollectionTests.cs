/*
 * Follows collection cards from being picked up in a level to the album at home and the scenes
 * they play. What is owned is stored per group as numbers joined by semicolons, and most tests
 * seed that text and then read the album or CollectionController. The first test goes the whole
 * way: touch, save, flight in the level, second flight at home.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Meta;

public sealed class CollectionTests
{
    /// <summary>
    /// Two fish cards lie before the cyber card, so walking to the last one collects both. Card 5
    /// is already owned in the test that uses this yard, card 12 is not.
    /// </summary>
    const string CardYard = """
        area: meadow
        sections:
          - name: yard
            grid: |
              .P..........
              ############
            objects:
              - { template: fish-card, at: [4, 1.5], ObjItemCollectionFish: { collection: 12 } }
              - { template: fish-card, at: [6, 1.5], ObjItemCollectionFish: { collection: 5 } }
              - { template: cyber-card, at: [8, 1.5], ObjItemCollectionCyber: { collection: 30 } }
        """;

    [Fact]
    public void Cards_are_saved_when_touched_and_the_new_ones_fly_again_at_home()
    {
        using var game = Yard.Start(CardYard, Player(("Collection-Fish", "5;1")) with { Remote = [] });
        var album = game.FindObject("album/icon")!.Get<Widget>()!;
        // Stops one short of the cyber card; the short push then touches it, so its flight can be
        // caught while still under way.
        game.Play("walk to cyber-card -1");
        game.Hold(Key.Right, seconds: 0.15);
        game.Run(seconds: 0.3);
        // The new number goes to the end, the order of the old ones stays, and card 5 isn't
        // entered twice. All this is saved before the flight is over.
        Assert.Equal("5;1;12", Prefs.GetString("Collection-Fish", ""));
        Assert.Equal("30", Prefs.GetString("Collection-Cyber", ""));
        Assert.Equal((0, true), (album.AnchoredPosition.Y, game.Shows("card-flights/cyber")));

        game.Run(seconds: 2.5);
        // By now the flight has ended and the album icon has moved away from its resting height of
        // 0.
        Assert.Equal((true, false), (album.AnchoredPosition.Y > 0, game.Shows("card-flights/cyber")));

        List<int> flown = [];
        // Listeners must be in place before coming home, since the flights start there. Only the
        // newly found 12 and 30 may fly, not the 5 that was owned before.
        foreach (var set in CollectionController.All)
            set.onBonus.Add((item, _, _, _) => flown.Add(item));
        game.ComeHome(new LevelResult());
        game.Run(seconds: 3);
        Assert.Equal([12, 30], flown);

        game.Play("click btn-collection\nwait 1\nclick body/fish\nwait 1");
        Assert.Equal([false, true, false], new[] { 12, 13, 5 }.Select(card => IsLocked(game, card)));
    }

    static bool IsLocked(TestGame game, int card) =>
        game.FindObject($"card-{card}")!.Get<BtnCollectionChild>()!.Lock;

    [Fact]
    public void An_unreadable_entry_costs_no_other_card()
    {
        // The empty entry and the x are skipped, so two fish remain and the tally reads 2/23.
        using var game = TestGame.Home(Player(("Collection-Fish", "5;;x;12"), ("Collection-Dragon", "7")));
        game.Click("btn-collection");
        game.Run(seconds: 1);
        Assert.Equal([5, 12], CollectionController.FishCurrent);
        Assert.Equal(["2/23", "1/20", "0/30"],
            new[] { "fish", "dragon", "cyber" }.Select(group => game.TextOf($"{group}/tally/count")));
    }

    [Fact]
    public void A_draw_gives_a_missing_card_or_else_the_first()
    {
        // With 22 of 23 owned the random draw has only card 23 left to give, which makes the
        // result certain. Once the album is full, it falls back to card 1.
        using var game = TestGame.Home(Player(("Collection-Fish", string.Join(';', Enumerable.Range(1, 22)))));
        Assert.Equal(23, CollectionController.GetRandomFishCard());
        CollectionController.SetCollectFish(23);
        Assert.Equal(1, CollectionController.GetRandomFishCard());
    }

    [Theory]
    [InlineData("Fish")]
    [InlineData("Dragon")]
    [InlineData("Cyber")]
    public void Only_an_owned_card_plays_its_scene_which_ends_by_itself_or_by_escape(string group)
    {
        using var game = TestGame.Home(Player(($"Collection-{group}", "2")));
        game.Play($"""
            click btn-collection
            wait 1
            click body/{group.ToLowerInvariant()}
            wait 1
            click card-1
            wait 0.5
            """);
        // Card 1 isn't owned, so clicking it must start nothing.
        Assert.False(game.Shows("cinematic/scene"));

        // Escape ends only the scene; the album beneath it stays open.
        game.Play("click card-2\nwait 5\ntap escape\nwait 0.5");
        Assert.Equal((false, true), (game.Shows("cinematic/scene"), game.Shows("card-2")));

        game.Play("click card-2\nwait 7");
        Assert.Equal(0, game.FindObject("creature")!.LocalPosition.X);
        Assert.Equal("2", game.FindObject("sway/figure")!.Get<Rig>()!.Skin);
        // Left alone, the scene is still on after 12.5 seconds and gone after 13.5.
        game.Run(seconds: 5.5);
        Assert.True(game.Shows("cinematic/scene"));
        game.Run(seconds: 1);
        Assert.False(game.Shows("cinematic/scene"));
    }

    [Fact]
    public void The_last_card_of_a_full_album_can_be_scrolled_to_and_played()
    {
        using var game = TestGame.Home(Player(("Collection-Cyber", string.Join(';', Enumerable.Range(1, 30)))));
        // Card 30 lies out of view at first, and the two drags bring it within reach of the click.
        game.Play("""
            click btn-collection
            wait 1
            click body/cyber
            wait 1
            drag 640 170 to 640 700
            drag 640 170 to 640 700
            wait 1
            click card-30
            wait until shown cinematic/scene
            """);
        Assert.Equal("30", game.FindObject("sway/figure")!.Get<Rig>()!.Skin);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(99, false)]
    public void The_button_pulses_until_pressed_once_its_level_is_reached(int level, bool shown)
    {
        var setup = Player();
        setup.Remote["LEVEL_SHOW_POPUP_COLLECTION"] = level;
        using var game = TestGame.Home(setup);
        game.Run(seconds: 0.3);
        // The save notes the button as soon as it is shown, not when it is first pressed.
        Assert.Equal((shown, shown), (game.Shows("btn-collection"), Prefs.Has("Pelko-Show-BtnCollection")));
        // The row whose level isn't reached has no button and ends here.
        if (game.FindObject("btn-collection") is not { } button)
            return;
        // Pulsing shows as a scale above 1; a press must bring it back to exactly 1.
        Assert.True(button.LocalScale.X > 1);
        game.Click("btn-collection");
        game.Run(seconds: 0.5);
        Assert.Equal(1, button.LocalScale.X);
    }
}
