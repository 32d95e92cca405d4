using Microsoft.Xna.Framework.Graphics;
using Pelko.Desktop.Graphics;
using Pelko.Desktop.Player;
using Pelko.Desktop.Sound;
using Pelko.Desktop.Windowing;
using Pelko.Game.Core;

namespace Pelko.Desktop;

/// <summary>One run of the game: opens the player's folder and the devices, plays, and closes them in turn.</summary>
static class App
{
    const string NoDisplay = "Pelko needs a display to open its window on, and found none.";

    public static string UsualDataFolder => Path.Combine(Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelko");

    /// <returns>The exit code.</returns>
    public static int Run(string dataFolder, bool fullscreen, bool mute)
    {
        NativeHeap.SettleThresholds();
        ControllerLibrary.Hold();
        if (!Sdl.StartVideo())
            return Refuse(NoDisplay);

        // The preferences hold the folder's lock, and a second copy must not empty the first one's log.
        using var log = new LogFile();
        using var prefs = PrefsFile.TryOpen(dataFolder, MainModel.ProgressKeys, log.Write);
        if (prefs is null)
            return Refuse($"Pelko is already running with the folder {dataFolder}.");
        log.Open(Path.Combine(dataFolder, "pelko.log"));
        log.Write(LogLevel.Info, $"Pelko {typeof(App).Assembly.GetName().Version?.ToString(3)} has started.");

        try
        {
            Play(dataFolder, prefs.Store, log, fullscreen, mute);
            return 0;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, exception.ToString());
            return Refuse(exception switch
            {
                NoSuitableGraphicsDeviceException => "Pelko needs a graphics driver with OpenGL, and found none.",
                OffScreenException => NoDisplay,
                _ => $"Pelko has stopped: {exception.Message}",
            });
        }
    }

    static void Play(string dataFolder, PrefsStore prefs, LogFile log, bool fullscreen, bool mute)
    {
        var settings = new SettingsFile(Path.Combine(dataFolder, "settings.json"), log.Write);
        var remembered = WindowSettings.From(settings);
        using var window = new GameWindow(fullscreen ? remembered with { Fullscreen = true } : remembered);
        using var world = new World(new Host
        {
            Content = ContentLibrary.Shipped,
            Seed = Random.Shared.Next(),
            Date = _ => DateTimeOffset.Now,
            Prefs = prefs,
            Services = new(settings.ReadServiceSettings(), Device(window), AppContext.BaseDirectory, dataFolder),
            SoundDevice = mute ? null : Loudspeaker.TryOpen(log.Write),
            WriteLog = log.Write,
        });
        window.Play(world);

        // The option is for one run; only the player's own switching is remembered.
        var left = window.Settings;
        (fullscreen && left.Fullscreen ? left with { Fullscreen = remembered.Fullscreen } : left).WriteTo(settings);
        settings.Save();
    }

    static LocalDevice Device(GameWindow window) => new()
    {
        AppId = Launcher.ApplicationIdentifier,
        Language = Sdl.Language() ?? "en",
        OnOpenPage = page => Sdl.OpenPage(page.AbsoluteUri),
        OnKeepAwake = Sdl.KeepAwake,
        OnQuit = window.Exit,
    };

    static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        // Started from its icon there, the game has no console to say it in.
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            Sdl.ShowError("Pelko", sentence);
        return CommandLine.Failure;
    }
}
