using System.Collections.Concurrent;

namespace Pelko.Platform.Hosting;

/// <summary>
/// One running game: it owns every system and advances them a frame at a time. A process runs one world at a time,
/// which is the one that the platform's static members speak of.
/// </summary>
public sealed partial class World : IDisposable
{
    static World? s_current;

    readonly ConcurrentQueue<Action> m_posted = new();

    public World(Host host)
    {
        s_current = this;
        Host = host;
        Assets = new(host.Content);
        Web = new(host.Web);
        Random = new Random(host.Seed);
        Mixer = new Mixer(host.SoundDevice);
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    public Mixer Mixer { get; }

    public InputFeed Input { get; } = new();

    /// <summary>What holds the world still, if anything.</summary>
    public Intermission? Intermission { get; internal set; }

    internal Clock Clock { get; } = new();

    internal AssetStore Assets { get; }

    internal WebQueue Web { get; }

    internal Random Random { get; }

    internal Scene Scene { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Simulation Simulation { get; } = new();

    /// <summary>Runs an action at the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => m_posted.Enqueue(action);

    public void Tick()
    {
        if (Intermission is not null)
            TickIntermission();
        else
            TickFrame();
    }

    void TickIntermission()
    {
        Input.BeginFrame();
        Ui.DispatchInput();
        Intermission?.OnIntermissionFrame();
        Ui.LayOut();
        Stage.Index.Refresh();
        Mixer.Update();
    }

    void TickFrame()
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        RunPosted();
        Web.Update();
        Assets.Update();
        Scene.StartNewcomers();

        while (Clock.NextStep())
        {
            Scene.Run(Phase.Step);
            Simulation.Step();
            Routines.ResumeAfterStep();
        }

        Ui.DispatchInput();
        Scene.Run(Phase.Frame);
        Routines.ResumeInFrame();
        Tweens.Advance();
        Scene.Run(Phase.Animate);
        Rigs.Report();
        // Before the late callbacks, so that backdrops placed there never trail the view by a frame.
        Cameras.Direct();
        Scene.Run(Phase.LateFrame);
        Ui.LayOut();
        Stage.Visibility.Announce();

        Scene.DestroyDoomed();
        Routines.ResumeAtEndOfFrame();
        Scene.DestroyDoomed();
        Mixer.Update();
    }

    /// <summary>Tells the game that the app has gone to the background or come back.</summary>
    public void SetInBackground(bool inBackground) => Scene.AnnouncePause(inBackground);

    /// <summary>Ends the game as closing the app does.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;
        Scene.AnnounceQuit();
        Web.AbortAll();
        Mixer.StopAll();
        s_current = null;
    }

    void RunPosted()
    {
        for (var waiting = m_posted.Count; waiting > 0 && m_posted.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, action.Target);
            }
        }
    }
}
