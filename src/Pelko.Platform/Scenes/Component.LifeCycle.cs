/*
 * Takes a component from creation to destruction, logging whatever its callbacks throw. Refresh
 * compares the flags with IsLive and, on a change, runs the enable or disable callback. Until it
 * has started, a component that goes live is queued in the scene for Start, which enters it in the
 * phase lists; from then on Refresh adds and removes it. DestroyNow says farewell, then ends
 * routines and signals.
 */
namespace Pelko.Platform.Scenes;

public abstract partial class Component
{
    static readonly (Phase Phase, string Callback)[] s_phases =
    [
        (Phase.Step, nameof(OnStep)), (Phase.Frame, nameof(OnFrame)),
        (Phase.Animate, nameof(OnAnimate)), (Phase.LateFrame, nameof(OnLateFrame)),
    ];

    bool m_started;

    internal bool IsCreated { get; private set; }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Guard(static self => self.OnCreate());
    }

    /// <summary>Enables or disables the component to match its flag and its owner.</summary>
    internal void Refresh()
    {
        OnRefresh();
        var live = IsCreated && Enabled && !IsDestroyed && Owner.IsActive;
        if (live == IsLive)
            return;
        IsLive = live;
        OnLiveChanged();
        if (m_started)
            SetCalled(live);
        else if (live)
            World.Current.Scene.AwaitStart(this);
        Guard(live ? static self => self.OnEnable() : static self => self.OnDisable());
        // Asks the property, not the local: OnEnable may have disabled the component and gone on
        // listening after that.
        if (!IsLive)
            StopListening(m_listeningWhileEnabled);
    }

    /// <summary>For platform base classes, whose subclasses keep the enable and disable callbacks to themselves.</summary>
    internal virtual void OnLiveChanged() { }

    /// <summary>The flag or the owner's activity may have changed. This reaches a disabled component too.</summary>
    internal virtual void OnRefresh() { }

    internal void Start()
    {
        // Disabled while it was queued, it stays unstarted, and the next Refresh that makes it
        // live queues it again.
        if (m_started || !IsLive || IsDoomed)
            return;
        // Set and listed before OnStart, so that a component which disables itself there is taken
        // off the lists again.
        m_started = true;
        SetCalled(true);
        Guard(static self => self.OnStart());
    }

    internal void Run(Phase phase) => Guard(phase switch
    {
        Phase.Step => static self => self.OnStep(),
        Phase.Frame => static self => self.OnFrame(),
        Phase.Animate => static self => self.OnAnimate(),
        _ => static self => self.OnLateFrame(),
    });

    internal void AnnouncePause(bool paused) => Guard(self => self.OnAppPause(paused));

    internal void AnnounceQuit() => Guard(static self => self.OnAppQuit());

    /// <summary>The last callback. Siblings can still be looked up until <see cref="Entity.DestroyNow"/>.</summary>
    internal void SayFarewell()
    {
        if (!IsCreated)
            return;
        // Makes Refresh find it no longer live, so OnDisable runs before OnDestroy.
        IsCreated = false;
        Refresh();
        Guard(static self => self.OnDestroy());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SayFarewell();
        // Comes after the farewell to end routines begun in OnDestroy too.
        StopAllRoutines();
        StopListening(m_listening);
        IsDestroyed = true;
        Owner.Forget(this);
    }

    void SetCalled(bool called)
    {
        foreach (var (phase, callback) in s_phases)
        {
            // Only phases whose callback is overridden cost a call.
            if (!Overrides.Has(GetType(), callback))
                continue;
            var members = World.Current.Scene.Members(phase);
            if (called)
                members.Add(this);
            else
                members.Remove(this);
        }
    }

    void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
