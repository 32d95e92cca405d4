using System.Runtime.InteropServices;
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

    static readonly TimeSpan s_shutDownPatience = TimeSpan.FromSeconds(10);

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
        GameWindow? window = null;
        int exitCode;
        using (var prefs = PrefsFile.TryOpen(dataFolder, MainModel.ProgressKeys, log.Write))
        {
            if (prefs is null)
                return Refuse($"Pelko is already running with the folder {dataFolder}.");
            log.Open(Path.Combine(dataFolder, "pelko.log"));
            log.Write(LogLevel.Info, $"Pelko {typeof(App).Assembly.GetName().Version?.ToString(3)} has started.");
            try
            {
                window = Play(dataFolder, prefs.Store, log, fullscreen, mute);
                exitCode = 0;
            }
            catch (Exception exception)
            {
                log.Write(LogLevel.Error, exception.ToString());
                exitCode = Refuse(exception switch
                {
                    NoSuitableGraphicsDeviceException => "Pelko needs a graphics driver with OpenGL, and found none.",
                    OffScreenException => NoDisplay,
                    _ => $"Pelko has stopped: {exception.Message}",
                });
            }
        }
        if (window is not null)
            ShutDown(window, log, exitCode);
        return exitCode;
    }

    /// <returns>The window, closed but for the window system under it.</returns>
    static GameWindow Play(string dataFolder, PrefsStore prefs, LogFile log, bool fullscreen, bool mute)
    {
        var settings = new SettingsFile(Path.Combine(dataFolder, "settings.json"), log.Write);
        var remembered = WindowSettings.From(settings);
        var window = new GameWindow(fullscreen ? remembered with { Fullscreen = true } : remembered);
        try
        {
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
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    // A graphics driver can hang as the window system shuts down, waiting for threads of its own. By then the progress is
    // written and the folder free, and a game that stayed on unseen would only be in the way.
    static void ShutDown(GameWindow window, LogFile log, int exitCode)
    {
        using var watchdog = new Timer(_ =>
        {
            log.Write(LogLevel.Warning, "The window system did not shut down in time, and the game ends without it.");
            EndAtOnce(exitCode);
        }, null, s_shutDownPatience, Timeout.InfiniteTimeSpan);
        window.Dispose();
    }

    static void EndAtOnce(int exitCode)
    {
        // The usual end would wait on the same driver.
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);
        else
            ExitProcess(exitCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    static extern void ExitProcess(int exitCode);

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
