using System.Text.Json.Nodes;

namespace Pelko.Game.Tests.Services;

public sealed class TrackingTests
{
    [Theory]
    [InlineData(29, "LEVEL_START_30 LEVEL_START_30 LEVEL_START LEVEL_START", "analytics attribution analytics attribution")]
    [InlineData(49, "LEVEL_START_50 LEVEL_START LEVEL_START", "analytics attribution analytics")]
    [InlineData(50, "LEVEL_START LEVEL_START", "analytics attribution")]
    public void Events_reach_the_file_in_order_one_a_frame_for_each_service(int level, string names, string services)
    {
        var folder = Directory.CreateTempSubdirectory("pelko-events-");
        var file = Path.Combine(folder.FullName, "events.jsonl");
        using var game = TestGame.Home(new()
        {
            ChangeServices = set =>
            {
                var recording = new ServiceSet(set.Settings, set.Device, playerFolder: folder.FullName);
                (set.Analytics, set.Attribution) = (recording.Analytics, recording.Attribution);
            },
        });
        File.Delete(file);

        TrackingManager.StartLevel(level, world: 4);
        game.RunFrames(3);

        var lines = File.ReadLines(file).Select(line => JsonNode.Parse(line)!).ToList();
        folder.Delete(recursive: true);
        Assert.Equal(names, string.Join(' ', lines.Select(line => line["name"])));
        Assert.Equal(services, string.Join(' ', lines.Select(line => line["service"])));
        Assert.Equal($"{level + 1}", $"{lines[^1]["parameters"]!["game_level"]}");
    }
}
