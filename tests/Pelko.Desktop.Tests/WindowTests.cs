using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Pelko.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    static readonly TimeSpan s_retryPause = TimeSpan.FromSeconds(2);

    readonly string m_folder = Directory.CreateTempSubdirectory("pelko-player-").FullName;

    string SettingsPath => Path.Combine(m_folder, "settings.json");

    string LogText => File.ReadAllText(Path.Combine(m_folder, "pelko.log"));

    [Fact]
    public void The_window_plays_two_levels_opens_the_shop_and_an_album_and_a_second_start_goes_on()
    {
        using var display = Display();
        using var game = new RunningGame(m_folder, display);
        var window = AwaitPicture(display, game);
        var (left, top) = ClientOrigin(display, window);
        game.Await(ShowsHeart, "the first level");
        Assert.False(ShowsPanel());

        // The curtain uncovers the button a moment before it lets clicks through.
        Retry(game, () => display.Do($"mousemove --window {window} 1224 48 click 1"), ShowsPanel,
            "a click to open the pause popup");
        display.Do("key Escape");
        game.Await(() => !ShowsPanel() && ShowsHeart(), "the key to close the pause popup");

        var ground = Ground();
        display.Do("keydown Right");
        game.Await(() => !Ground().SequenceEqual(ground), "the hero to run and the ground to scroll by");
        display.Do("keyup Right");
        display.Do("key Escape");
        game.Await(ShowsPanel, "the key to open the pause popup");
        // Without gems the skip is paid for by a reward card.
        display.Do("key k");
        game.Await(() => (int?)Saved("map-level") == 1 && ShowsHeart() && !ShowsPanel(), "the skip to the second level");

        Retry(game, () => display.Do("key m"), ShowsShop, "the key to open the shop");
        display.Do("key Escape");
        game.Await(() => !ShowsShop() && ShowsHeart(), "the key to close the shop");
        display.Do("key Escape");
        game.Await(ShowsPanel, "the key to open the pause popup again");
        display.Do("key h");
        game.Await(ShowsHome, "the home screen and its daily gifts");
        // The daily gifts can show a frame or two before the home screen starts its chest's countdown and saves it.
        game.Await(HoldsChestCountdown, "the home screen to save its chest's countdown");
        // Once they are claimed, the key would start a level from the home screen.
        Retry(game, () =>
        {
            if (ShowsHome())
                display.Do("key Return");
        }, () => (int?)Saved("user-coin") > 0, "the key to claim the daily gifts and save their coins");
        var coins = (int)Saved("user-coin")!;

        Retry(game, () => display.Do($"mousemove --window {window} 1207 450 click 1"), ShowsAlbums,
            "a click to open the card albums");
        Retry(game, () => display.Do($"mousemove --window {window} 360 380 click 1"), ShowsAlbum,
            "a click to open the fish album");
        Retry(game, () => display.Do("key Escape"), () => !ShowsAlbum() && !ShowsAlbums(), "the keys to close the albums");

        game.AskToClose();
        var (exitCode, errorOutput) = game.AwaitEnd();
        Assert.True(exitCode == 0, $"The game closed with {exitCode}: {errorOutput}");
        Assert.DoesNotContain("Error", LogText);
        // Closing keeps what was saved.
        Assert.True(HoldsChestCountdown());

        // The next start reads it back: it plays the second level, and saves the coins again as they were.
        using var again = new RunningGame(m_folder, display);
        (left, top) = ClientOrigin(display, AwaitPicture(display, again));
        again.Await(ShowsHeart, "the second start's level");
        Assert.Equal(0, again.Close());
        Assert.Equal((1, coins), ((int?)Saved("map-level"), (int?)Saved("user-coin")));
        Assert.DoesNotContain("Error", LogText);

        Color At(int x, int y) => display.ColorAt(left + x, top + y);
        bool HoldsChestCountdown() => File.ReadAllText(Path.Combine(m_folder, "prefs.json")).Contains("\"chest-start-time\"");
        // A popup shades it.
        bool ShowsHeart() => At(112, 46) is { R: > 0.9f, G: < 0.55f, B: < 0.6f };
        // Its sides, and its green button to play on.
        bool ShowsPanel() => IsCream(At(395, 460)) && IsCream(At(885, 460)) && At(700, 540) is { R: < 0.45f, G: > 0.5f, B: < 0.4f };
        bool ShowsHome() => At(880, 300) is { R: < 0.5f, G: > 0.75f, B: > 0.7f };
        // Its tab of skins and the curtain of its stage.
        bool ShowsShop() => At(275, 160) is { R: < 0.45f, G: > 0.7f, B: > 0.7f } && At(275, 300) is { R: > 0.9f, G: < 0.5f };
        // The albums' first cover, and the locked place beside the last; or an album's backs of cards not yet found.
        bool ShowsAlbums() => IsCream(At(300, 300)) && IsGrey(At(920, 300));
        bool ShowsAlbum() => IsGrey(At(300, 300)) && IsGrey(At(920, 300));
        Color[] Ground() => [.. Enumerable.Range(0, 40).Select(step => At(200 + step * 20, 610))];
        static bool IsCream(Color color) => color is { R: > 0.9f, G: > 0.8f, B: > 0.6f and < 0.95f };
        static bool IsGrey(Color color) => color is { R: > 0.4f and < 0.55f, G: > 0.4f and < 0.55f, B: > 0.35f and < 0.55f };
    }

    [Fact]
    public void The_size_is_remembered_and_a_second_copy_is_turned_away()
    {
        File.WriteAllText(SettingsPath, """{ "windowWidth": 800, "windowHeight": 500 }""");
        using var display = Display();
        using var game = new RunningGame(m_folder, display, "--mute");
        var window = AwaitPicture(display, game);
        Assert.Contains("800x500", display.Do($"getwindowgeometry {window}"));

        using var second = new RunningGame(m_folder, display);
        Assert.Equal((1, $"Pelko is already running with the folder {m_folder}.\n"), second.AwaitEnd());

        display.Do($"windowmove {window} 0 0 windowsize {window} 1200 700");
        game.Await(() => ShowsSky(display, x: 1190), "the picture to fill the larger window");
        Assert.Equal(0, game.Close());
        var saved = JsonNode.Parse(File.ReadAllText(SettingsPath))!;
        Assert.Equal((1200, 700), ((int)saved["windowWidth"]!, (int)saved["windowHeight"]!));
        Assert.Contains("has started", LogText);
    }

    [Fact]
    public void Full_screen_fills_a_screen_that_has_no_window_manager_with_the_whole_picture()
    {
        using var display = Display(1600, 900);
        using var game = new RunningGame(m_folder, display, "--mute", "--fullscreen");
        var window = AwaitPicture(display, game);
        game.Await(FillsScreen, "the picture to fill the screen");

        display.Do("key F11");
        game.Await(() => display.Do($"getwindowgeometry {window}").Contains("1280x720"), "F11 to go back to a window");
        display.Do("key alt+Return");
        game.Await(FillsScreen, "Alt+Enter to fill the screen");
        Assert.Equal(0, game.Close());

        // The heart stands in the top left corner, and the sky reaches the right edge.
        bool FillsScreen() => display.ColorAt(140, 57) is { R: > 0.9f, G: < 0.55f, B: < 0.6f } && ShowsSky(display, x: 1595);
    }

    [Fact]
    public void The_game_plays_on_with_malformed_settings_and_leaves_them_alone()
    {
        const string Malformed = """{ "leaderboardAddress": 7 }""";
        File.WriteAllText(SettingsPath, Malformed);
        using var display = Display();
        using var game = new RunningGame(m_folder, display);
        AwaitPicture(display, game);

        Assert.Equal(0, game.Close());
        Assert.Contains("\"leaderboardAddress\" should be", LogText);
        Assert.Equal(Malformed, File.ReadAllText(SettingsPath));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "offscreen")]
    [InlineData(true, "dummy")]
    public void With_no_display_the_game_says_so_in_one_sentence(bool hasServer, string? driver)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var display = hasServer ? Display() : null;
        using var game = new RunningGame(m_folder, display, new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = driver });
        Assert.Equal((1, "Pelko needs a display to open its window on, and found none.\n"), game.AwaitEnd());
    }

    [Fact]
    public void An_unknown_option_gives_the_usage()
    {
        using var game = new RunningGame(m_folder, display: null, "--turbo");
        var (exitCode, output) = game.AwaitEnd();
        Assert.Equal(2, exitCode);
        Assert.Matches("(?s)--turbo.*Usage:.*--fullscreen", output);
    }

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    JsonNode? Saved(string key) => JsonNode.Parse(File.ReadAllText(Path.Combine(m_folder, "prefs.json")))![key];

    /// <summary>Acts, and again now and then, until the game answers: a screen can show a button a moment before it
    /// takes clicks and keys.</summary>
    static void Retry(RunningGame game, Action act, Func<bool> answered, string what)
    {
        var sinceActed = Stopwatch.StartNew();
        act();
        game.Await(() =>
        {
            if (sinceActed.Elapsed > s_retryPause)
            {
                act();
                sinceActed.Restart();
            }
            return answered();
        }, what);
    }

    /// <summary>Looks down a column of the display, since clouds and lettering cover some of the sky.</summary>
    static bool ShowsSky(VirtualDisplay display, int x) => Enumerable.Range(1, 30)
        .Select(step => display.ColorAt(x, step * 10)).Any(color => color.B > 0.7f && color.B > color.R + 0.2f);

    // Wine frames a window itself where no window manager does.
    static (int Left, int Top) ClientOrigin(VirtualDisplay display, string window)
    {
        var position = Regex.Match(display.Do($"getwindowgeometry {window}"), @"Position: (\d+),(\d+)");
        return (int.Parse(position.Groups[1].Value), int.Parse(position.Groups[2].Value));
    }

    static VirtualDisplay Display()
    {
        // Wine frames the window itself, and the game fits the frame on the screen: room is left for it there.
        return RunningGame.IsUnderWine ? Display(1280 + 8, 720 + 27) : Display(1280, 720);
    }

    /// <summary>A bare X server, with no window manager.</summary>
    static VirtualDisplay Display(int width, int height)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need an X server.");
        return new(width, height);
    }

    /// <returns>The window's number.</returns>
    static string AwaitPicture(VirtualDisplay display, RunningGame game)
    {
        game.Await(() => ShowsSky(display, x: 1000), "the first picture");
        var window = display.Do("search --onlyvisible --name ^Pelko$");
        display.Do($"windowfocus --sync {window}");
        return window;
    }
}
