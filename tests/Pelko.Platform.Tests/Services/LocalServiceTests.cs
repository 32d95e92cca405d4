/*
 * Checks the services that work from local files and the device: layered configuration, the capped
 * event log and the store page. Each test has a temporary folder, which FolderWithConfig or the
 * analytics fill and which is deleted when the test is disposed.
 */
using System.Text.Json;

namespace Pelko.Platform.Tests.Services;

public sealed class LocalServiceTests : TestWorld, IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("pelko-services");

    /// <summary>
    /// Naming IDisposable again on the class sends xUnit's dispose call here instead of to the
    /// base. The inner Dispose() is the inherited method, so nothing recurses and the base still
    /// cleans up.
    /// </summary>
    void IDisposable.Dispose()
    {
        m_folder.Delete(recursive: true);
        Dispose();
    }

    /// <summary>
    /// Values fall back one by one: "dear" and null yield to the shipped 2 and false. The cut-off
    /// third text is dropped whole, though its PRICE could be read.
    /// </summary>
    [Theory]
    [InlineData("""{ "PRICE": 3, "SHOW": "1" }""", 3, true)]
    [InlineData("""{ "PRICE": "dear", "SHOW": null }""", 2, false)]
    [InlineData("""{ "PRICE": 3""", 2, false)]
    public void The_players_valid_values_overlay_the_shipped_configuration(string overlay, int price, bool show)
    {
        var shipped = FolderWithConfig("shipped", """{ "PRICE": 2, "SHOW": false }""");
        var player = FolderWithConfig("player", overlay);
        var config = new ServiceSet(new(), new LocalDevice(), shipped, player).RemoteConfig;
        config.SetDefaults(new Dictionary<string, object> { ["PRICE"] = 1, ["SHOW"] = true, ["OTHER"] = true });
        Assert.Equal((price, show, true), (config.GetInt("PRICE"), config.GetFlag("SHOW"), config.GetFlag("OTHER")));
    }

    [Fact]
    public void A_full_event_file_makes_way_and_keeps_the_newest_events_in_order()
    {
        const int Cap = 500;
        var analytics = new LocalAnalytics(new EventFile(m_folder.FullName, Cap));
        for (var level = 1; level <= 30; level++)
            analytics.LogEvent("LEVEL_START", new Dictionary<string, object> { ["game_level"] = level });

        Assert.All(m_folder.GetFiles(), file => Assert.InRange(file.Length, 1, Cap));
        // With the older file first, the numbers must form one run ending at 30: eight kept events
        // would be 23 to 30. Reading throws if either file is missing, so the log must have made
        // way at least once.
        var levels = new[] { EventFile.OlderName, EventFile.FileName }
            .SelectMany(name => File.ReadLines(Path.Combine(m_folder.FullName, name)))
            .Select(line => JsonElement.Parse(line).GetProperty("parameters").GetProperty("game_level").GetInt32())
            .ToArray();
        Assert.Equal(Enumerable.Range(31 - levels.Length, levels.Length), levels);
    }

    [Theory]
    [InlineData("https://example.test/app?id=", "https://example.test/app?id=pelko")]
    [InlineData("file:///bin/", null)]
    [InlineData("", null)]
    public void Only_a_configured_web_page_is_opened(string storePage, string? expected)
    {
        Uri? opened = null;
        var device = new LocalDevice { AppId = "pelko", OnOpenPage = page => opened = page };
        new ServiceSet(new() { StorePage = storePage }, device).Store.OpenPage();
        Assert.Equal(expected, opened?.AbsoluteUri);
    }

    string FolderWithConfig(string name, string json)
    {
        var folder = m_folder.CreateSubdirectory(name).FullName;
        File.WriteAllText(Path.Combine(folder, "remote-config.json"), json);
        return folder;
    }
}
