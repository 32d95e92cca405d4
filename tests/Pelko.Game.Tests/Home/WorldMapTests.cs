/*
 * Walks from the home screen to the map and its level picker, checking what is open, flagged and
 * locked for a given progress. Progress is seeded through the saved values before the start, and
 * the tests then read the picker's widgets or try to enter what should stay shut.
 */
using static Pelko.Game.Tests.Home.HomeVisit;

namespace Pelko.Game.Tests.Home;

public sealed class WorldMapTests
{
    /// <summary>
    /// The reached level counts from zero: 10 opens levels 1 to 11, so 200 - 11 = 189 stay locked.
    /// At 250 the player is past this world, so nothing is locked or flagged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 199, "level-1")]
    [InlineData(9, 0, 190, "level-10")]
    [InlineData(10, 1, 189, "level-11")]
    [InlineData(250, 0, 0, null)]
    public void The_picker_opens_at_the_reached_level_and_locks_the_rest(int reached, int page, int locks, string? flag)
    {
        // The saved points give two stars to the first level and three to the second: one grey
        // star on level-1, five in total.
        using var game = TestGame.Home(Player(("map-level", reached), ("world-point-0", "2,3")));
        game.Click("btn-map");
        game.Click("board/close");
        game.Click("world-page");
        game.RunFrames(3);

        var levels = game.FindAll<LevelButton>().ConvertAll(level => level.Owner);
        Assert.Equal((200, page), (levels.Count, game.FindObject("levels/window")!.Get<Pager>()!.Page));
        Assert.Equal(locks, levels.Count(level => level.Find("lock")!.IsActive));
        Assert.Equal(flag, levels.SingleOrDefault(level => level.Find("flag")!.IsActive)?.Name);
        Assert.Equal([false, false, true], levels[0].Find("star")!.Children.Select(star => star.Get<Image>()!.Grey));
        Assert.Equal("5", game.TextOf("total/text"));
    }

    [Fact]
    public void Neither_a_locked_level_nor_the_teaser_page_can_be_entered()
    {
        using var game = TestGame.Home(Player());
        game.Click("btn-map");
        game.RunFrames(3);
        game.Click(game.FindObject("level-2")!.Get<Widget>()!.ScreenCenter);
        game.Run(seconds: 1);
        // No game info means that no level was started.
        Assert.Null(MainModel.gameInfo);

        game.Tap(Key.Escape);
        game.Click("worlds/next");
        game.Run(seconds: 1);
        game.Click(game.FindObject("worlds")!.Get<Widget>()!.ScreenCenter);
        Assert.Equal(("???", false), (game.TextOf("sign/text"), game.Shows("picker/map")));
        game.Click("worlds/previous");
        Assert.Equal($"1.{ConfigLoader.instance.worlds[0].worldName}", game.TextOf("sign/text"));
    }
}
