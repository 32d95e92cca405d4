using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Pelko.Desktop.Tests;

/// <summary>The real game, killed over and over at random moments of its start, its saving and its closing.</summary>
public sealed class KillTests : IDisposable
{
    const int Kills = 200;
    const int GamesAtOnce = 4;

    // A launch saves once its remote values have come in, and closing saves again: the kills fall across both.
    static readonly TimeSpan s_latestKill = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan s_longestClosing = TimeSpan.FromMilliseconds(150);

    // The value that each launch saves anew, since the player's own remote values change it.
    const string ChangingKey = "PRICE_BULLET";

    // Progress as it stands after some play, and a long text that the game carries along unread, so that a write
    // takes long enough to be cut short now and then.
    static readonly Dictionary<string, JsonNode> s_progress = new()
    {
        ["user-coin"] = 12345,
        ["gem-quantity"] = 17,
        ["user-star"] = 41,
        ["user-heart"] = 2,
        ["map-level"] = 9,
        ["unlock-skins"] = "10,3,7",
        ["current-skin"] = "7",
        ["user-list-of-level-score"] = "0:3;1:3;2:2;3:3;4:1;5:3;6:3;7:2;8:3",
        ["FORCE_PLAY_BEGIN"] = 0,
        ["later-version"] = new string('x', 4_000_000),
    };

    readonly string m_root = Directory.CreateTempSubdirectory("pelko-kills-").FullName;

    [Fact]
    public void Each_start_after_a_kill_finds_all_the_progress_whole()
    {
        using var display = new VirtualDisplay(1280, 720);
        var cutShort = 0;
        Parallel.For(0, GamesAtOnce, game =>
        {
            var random = new Random(game);
            var folder = Directory.CreateDirectory(Path.Combine(m_root, $"{game}")).FullName;
            var prefs = new JsonObject(s_progress.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value.DeepClone())));
            File.WriteAllText(Path.Combine(folder, "prefs.json"), prefs.ToJsonString());
            var saved = new List<int> { 150 };
            for (var round = game; round < Kills; round += GamesAtOnce)
            {
                var price = 1000 + round;
                File.WriteAllText(Path.Combine(folder, "remote-config.json"), $$"""{ "{{ChangingKey}}": {{price}} }""");
                saved.Add(price);
                var wasCutShort = KillAtRandom(display, folder, random);
                if (wasCutShort)
                    Interlocked.Increment(ref cutShort);
                var found = AssertWhole(folder, $"after kill {round}");
                Assert.Contains(found, saved);
                saved = [found];
            }
        });

        // The last start is left to save and close, and keeps everything.
        foreach (var folder in Directory.GetDirectories(m_root))
        {
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), $$"""{ "{{ChangingKey}}": 5000 }""");
            using (var game = new RunningGame(folder, display, "--mute"))
            {
                game.Await(() => ReadPrefs(folder, "prefs.json")[ChangingKey] is { } price && (int)price == 5000,
                    "the game to save");
                Assert.Equal(0, game.Close());
            }
            Assert.Equal(5000, AssertWhole(folder, "after the last start"));
            Assert.DoesNotContain("Warning", Log(folder));
            Assert.DoesNotContain("Error", Log(folder));
        }
        TestContext.Current.TestOutputHelper?.WriteLine($"{cutShort} of {Kills} kills left a write unfinished.");
    }

    public void Dispose() => Directory.Delete(m_root, recursive: true);

    /// <returns>Whether the kill left a temporary file behind, as one in the middle of a save does.</returns>
    static bool KillAtRandom(VirtualDisplay display, string folder, Random random)
    {
        using var game = new RunningGame(folder, display, "--mute");
        var started = Stopwatch.StartNew();
        var moment = s_latestKill * random.NextDouble();
        while (started.Elapsed < moment && !game.HasEnded)
            Thread.Sleep(1);
        if (random.Next(2) == 0)
        {
            game.AskToClose();
            Thread.Sleep(s_longestClosing * random.NextDouble());
        }
        game.Kill();
        return Directory.EnumerateFiles(folder, "*.tmp").Any();
    }

    /// <returns>The value that the last launch saved.</returns>
    static int AssertWhole(string folder, string when)
    {
        Assert.Empty(Directory.EnumerateFiles(folder, "*damaged*"));
        if (File.Exists(Path.Combine(folder, "pelko.log")))
            Assert.DoesNotContain("cannot be read", Log(folder));
        if (File.Exists(Path.Combine(folder, "settings.json")))
            Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "settings.json"))));

        int[] found = [.. new[] { "prefs.json", "prefs.backup.json" }
            .Where(name => name == "prefs.json" || File.Exists(Path.Combine(folder, name)))
            .Select(name =>
            {
                var prefs = ReadPrefs(folder, name);
                foreach (var (key, value) in s_progress)
                    Assert.True(JsonNode.DeepEquals(value, prefs[key]), $"{name} lost \"{key}\" {when}.");
                return (int?)prefs[ChangingKey] ?? 150;
            })];
        return found[0];
    }

    static JsonObject ReadPrefs(string folder, string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, name)))!.AsObject();

    static string Log(string folder)
    {
        using var file = new FileStream(Path.Combine(folder, "pelko.log"), FileMode.Open, FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
