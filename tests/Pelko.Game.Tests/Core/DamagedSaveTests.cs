/*
 * Tests how the game starts from a save with bad values, and what it tells the player when saving
 * fails. Most tests hand the damaged save to TestGame as JSON text. The one about the backup first
 * goes through real files in a temporary folder, and then starts a game from what was recovered.
 * Each checks both that the bad value is replaced and that the good ones beside it stay.
 */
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

    /// <summary>
    /// The skin must match exactly, so "07" is refused too. A bad worn skin and a bad trial skin
    /// both end in skin 10 with no trial left.
    /// </summary>
    [Theory]
    [InlineData("current-skin", "999")]
    [InlineData("current-skin", "0")]
    [InlineData("current-skin", "07")]
    [InlineData("current-skin", "")]
    [InlineData("try-skin", "999")]
    [InlineData("try-skin", "")]
    public void A_saved_skin_that_is_none_gives_way_to_the_usual_one_once_and_for_good(string key, string skin)
    {
        using var game = TestGame.Home(new() { Prefs = $$"""{ "{{key}}": "{{skin}}", "try-skin-remain": 2 }""" });
        game.Restart();

        Assert.Equal(("10", "10"), (SkinController.CurrentSkin, Prefs.GetString("current-skin")));
        Assert.Null(SkinController.TrySkin);
        Assert.DoesNotContain("try-skin", game.PrefsJson);
        // The game has started twice by now, so a single message means that the first start also
        // corrected the save.
        Assert.Single(game.Messages, line => line.Contains($"The saved skin \"{skin}\" is no skin"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Progress_of_the_wrong_kind_in_the_save_gives_way_to_the_backup_and_is_told()
    {
        // These entries are the same in both files, so the two differ only in the values under
        // test.
        const string others = """ "gem-quantity": 2, "world-level": 0, "user-star": 9 """;
        var folder = Directory.CreateTempSubdirectory("pelko-save").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, PrefsFile.BackupName), $$"""
                { "user-coin": 5000, "map-level": 7, "unlock-skins": "10,3", "user-list-of-level-score": "0:900", {{others}} }
                """);
            // Every value here is readable JSON but of the wrong kind: text where a number
            // belongs, or a number where text belongs. The file opens, so the fault shows only
            // when the kinds are checked.
            File.WriteAllText(Path.Combine(folder, PrefsFile.FileName), $$"""
                { "user-coin": "abc", "map-level": "abc", "unlock-skins": 3, "user-list-of-level-score": 7, {{others}} }
                """);
            List<string> log = [];
            string saved;
            // The file is closed at the end of this statement, before the game starts from the
            // recovered text.
            using (var file = PrefsFile.TryOpen(folder, MainModel.ProgressKeys, (_, line) => log.Add(line))!)
                saved = file.Store.ToJson();

            using var game = TestGame.Home(new() { Prefs = saved });
            Assert.Equal((5000, 7, true, 900), (CoinController.coinTotal, ConfigLoader.instance.mapLevel,
                SkinController.GetUnlock("3"), MainModel.listOfLevelScore["0"]));
            Assert.Contains(log, line => line.Contains(
                "holds user-coin, map-level, user-list-of-level-score, unlock-skins as the wrong kind of value"));
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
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

        // Saving works again for a moment and then fails anew. A notice tied to each new failure
        // would come twice, but the list must hold one for the whole run.
        game.World.Host.Prefs.CannotSave = false;
        game.Run(seconds: 0.1);
        game.World.Host.Prefs.CannotSave = true;
        game.Run(seconds: 0.5);
        Assert.Equal([SaveWatch.Notice], notices);
    }
}
