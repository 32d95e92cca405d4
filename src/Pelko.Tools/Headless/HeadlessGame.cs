using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using Pelko.Content.Pipeline;

namespace Pelko.Tools.Headless;

/// <summary>
/// The shipped code and content in a host that lacks only the devices. A process runs one at a time, and each begins
/// with the game's statics as a new process has them.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    const int HashLength = 16;

    static readonly StaticsSnapshot s_freshStatics = new(typeof(Launcher).Assembly.GetTypes());

    GameSetup m_setup;

    public HeadlessGame(GameSetup setup) => Begin(setup);

    public event Action? BeforeFrame;

    public event Action? AfterFrame;

    public World World { get; private set; }

    /// <summary>What a player has seen since the game was last opened.</summary>
    public Onlooker Seen { get; private set; }

    /// <summary>All that has been logged as an error, over restarts too.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The rest of the log.</summary>
    public List<string> Messages { get; } = [];

    public string PrefsJson => World.Host.Prefs.ToJson();

    public void RunFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            SendSteering();
            BeforeFrame?.Invoke();
            World.Tick();
            Seen.Look();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs for real seconds, which pass in a pause too.</summary>
    public void Run(double seconds) => RunFrames(FramesIn(seconds));

    /// <exception cref="StuckException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition, double seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new StuckException($"{what} did not come true within {seconds} s");
            RunFrames(1);
        }
    }

    /// <summary>Closes the game and opens it again, some time later, with what it has saved.</summary>
    public void Restart(TimeSpan later = default)
    {
        var date = Clock.Now + later;
        World.Dispose();
        Begin(m_setup with { Date = date, Prefs = PrefsJson });
    }

    public T? Find<T>(bool includeHidden = false) where T : class => Scene.Find<T>(includeHidden);

    public List<T> FindAll<T>(bool includeHidden = false) where T : class => Scene.FindAll<T>(includeHidden);

    /// <summary>A shown object by its name, or by the end of its path: "close" or "pause-panel/close".</summary>
    public SceneObject? FindObject(string name) => FindObjects(name).FirstOrDefault();

    /// <summary>Of the shown objects with a name, the one nearest to the hero.</summary>
    public SceneObject? FindNearest(string name) =>
        FindObjects(name).MinBy(each => Vector2.Distance(each.Position, Seen.Position));

    public IEnumerable<SceneObject> FindObjects(string name) => Scene.Objects().Where(each =>
        name.EndsWith(each.Name, StringComparison.Ordinal)
        && $"/{each.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    /// <summary>What the window would show now.</summary>
    public Picture Screenshot()
    {
        var list = new DrawList();
        World.Draw(list);
        return Offscreen.Draw(list);
    }

    public void Screenshot(string pngPath) => Screenshot().SavePng(pngPath);

    /// <summary>A digest of the frame, every object's pose and the preferences, to compare two runs by.</summary>
    public string StateHash()
    {
        var state = new StringBuilder($"{Clock.Frame} {Clock.Time} {PrefsJson}");
        foreach (var each in Scene.Objects(includeHidden: true))
            state.Append($"\n{each.Name} {each.IsActive} {each.LocalPosition} {each.LocalRotation} {each.LocalScale}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..HashLength];
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * Clock.FramesPerSecond);

    static ServiceSet ServicesFor(GameSetup setup)
    {
        var device = new LocalDevice { Platform = setup.Platform, AppId = Launcher.ApplicationIdentifier };
        var services = new ServiceSet(setup.Settings, device, installFolder: ContentCompiler.SourceFolder);
        services.RemoteConfig = new PinnedRemoteConfig(services.RemoteConfig, setup.Remote);
        setup.ChangeServices?.Invoke(services);
        return services;
    }

    [MemberNotNull(nameof(World), nameof(Seen), nameof(m_setup))]
    void Begin(GameSetup setup)
    {
        s_freshStatics.Restore();
        m_setup = setup;
        World = new(new Host
        {
            Content = setup.Content,
            Seed = setup.Seed,
            Date = setup.Date.AddSeconds,
            Prefs = PrefsStore.FromJson(setup.Prefs),
            Services = ServicesFor(setup),
            SoundDevice = setup.SoundDevice,
            WriteLog = (level, message) => (level == LogLevel.Error ? Errors : Messages).Add(message),
        });
        World.ScreenSize = setup.WindowSize;
        Seen = new();
        m_steering = m_steeringSent = Key.None;
        setup.Start();
    }
}
