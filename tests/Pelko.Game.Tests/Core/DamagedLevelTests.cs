/*
 * Checks that a level whose bundle cannot be opened sends the player home instead of ending the
 * game. The level's entry is pointed at another level's bundle or at one that cannot be loaded.
 */
namespace Pelko.Game.Tests.Core;

public sealed class DamagedLevelTests
{
    const string Key = "level-meadow-1";

    [Theory]
    [InlineData("bundles/level-meadow-2.bundle", "damaged")]
    [InlineData("bundles/level-nowhere.bundle", "Unable to load asset bundle")]
    public void A_level_that_cannot_be_opened_is_logged_and_leads_home_with_the_progress_kept(string file, string logged)
    {
        // Works on a copy, because the shipped content is shared.
        var location = ContentLibrary.Shipped.Find(nameof(BundleLocation), Key)!.CopyOfMap();
        location["file"] = file;
        using var game = TestGame.Boot(new()
        {
            Content = ContentLibrary.Shipped.With((nameof(BundleLocation), Key, location)),
            Prefs = """{ "user-coin": 777, "gem-quantity": 3, "user-star": 5 }""",
        });
        game.AwaitScreen(SceneType.Home);

        Assert.Contains(game.Messages, line => line.Contains(Key) && line.Contains(logged));
        // The restart shows that the progress was kept in the save and not only in memory.
        game.Restart();
        Assert.Equal((777, 3, 5), (Prefs.GetInt("user-coin"), Prefs.GetInt("gem-quantity"), Prefs.GetInt("user-star")));
    }
}
