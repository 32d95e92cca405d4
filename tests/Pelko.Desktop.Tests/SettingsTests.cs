/*
 * Checks how window settings are read from, fitted to the screen and written back to a JSON file.
 * The file tests go through Open, which puts the text on disk and collects complaints in m_log.
 * xUnit makes a new instance for each case, so the path and log are not shared, and Dispose
 * removes the file.
 */
using Pelko.Desktop.Player;

namespace Pelko.Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string m_path = Path.GetTempFileName();
    readonly List<string> m_log = [];

    [Theory]
    [InlineData("""{ "windowWidth": "wide", "windowHeight": 600 }""", "\"windowWidth\" should be", 600)]
    [InlineData("""{ "windowHeight": -4 }""", "\"windowHeight\" should be", 720)]
    [InlineData("""{ "fullscreen": [] }""", "\"fullscreen\" should be", 720)]
    [InlineData("""{ "windowHeight": 600, "windowHeight": 700 }""", "windowHeight", 720)]
    [InlineData("""{ "windowHeight": 6""", "defaults are used", 720)]
    [InlineData("[]", "one JSON object", 720)]
    public void Malformed_settings_are_named_in_the_log_and_left_alone(string text, string complaint, int height)
    {
        var file = Open(text);
        // A value of the wrong kind costs only its own field: a width of "wide" becomes 1280 while
        // the height stays 600. A repeated field or broken JSON gives 1280x720.
        Assert.Equal(new(1280, height), WindowSettings.From(file));
        new WindowSettings(800, 500).WriteTo(file);
        file.Save();

        Assert.Contains(complaint, Assert.Single(m_log));
        Assert.Equal(text, File.ReadAllText(m_path));
    }

    [Fact]
    public void Saving_keeps_the_fields_that_this_version_does_not_know()
    {
        var file = Open("""{ "later": [1] }""");
        new WindowSettings(800, 500, Fullscreen: true).WriteTo(file);
        file.Save();

        Assert.Contains("\"later\"", File.ReadAllText(m_path));
        Assert.Equal(new(800, 500, Fullscreen: true), WindowSettings.From(Open(File.ReadAllText(m_path))));
        Assert.Empty(m_log);
    }

    /// <summary>
    /// The frame is taken off first, then 16:9 is kept: 720 - 27 = 693 high gives 693 * 16 / 9 =
    /// 1232 wide. The size stops at 480x270, even where 400x250 is free.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 0, 0)]
    [InlineData(1280, 720, 1232, 693, 8, 27)]
    [InlineData(1366, 728, 1280, 720, 16, 8)]
    [InlineData(600, 300, 485, 273, 8, 27)]
    [InlineData(400, 250, 480, 270, 8, 27)]
    public void The_first_window_and_its_frame_fit_the_free_screen(
        int freeWidth, int freeHeight, int width, int height, int frameWidth, int frameHeight) =>
        Assert.Equal(new(width, height), new WindowSettings().FittedTo(freeWidth, freeHeight, frameWidth, frameHeight));

    public void Dispose() => File.Delete(m_path);

    SettingsFile Open(string text)
    {
        File.WriteAllText(m_path, text);
        return new(m_path, (_, message) => m_log.Add(message));
    }
}
