namespace Pelko.Platform.Animation;

/// <summary>
/// An animated cut-out figure, in the world or under a canvas. It plays while its object is active; disabling it only
/// hides it. Unless somebody listens or something is queued, it costs nothing while it is not drawn.
/// </summary>
public sealed partial class Rig : Renderer, ICheckedSettings
{
    [Setting(Required = true)] RigData m_asset = null!;

    /// <summary>What it plays from the start.</summary>
    [Setting] string m_animation = "";
    [Setting] bool m_loop = true;

    /// <summary>Starts at a moment that depends on its place, so that a row of like figures is not in step.</summary>
    [Setting] bool m_staggered;

    RigPlayer? m_player;
    Signal<RigEntry>? m_completed;
    Signal<RigEntry, string>? m_eventFired;
    Action<RigEntry, RigEvent?>? m_notify;
    bool m_isReporting;

    /// <summary>Once for a one-shot, at every end of a loop, and never for a replaced or empty animation.</summary>
    public Signal<RigEntry> Completed => Awaited(m_completed ??= new());

    /// <summary>An animation has passed one of its named events.</summary>
    public Signal<RigEntry, string> EventFired => Awaited(m_eventFired ??= new());

    public RigData Asset
    {
        get => m_asset;
        init => m_asset = value;
    }

    /// <summary>The rig's speed; at 0 it is frozen.</summary>
    [Setting] public float TimeScale { get; set => Repace(ref field, value); } = 1;

    /// <summary>A second factor on the speed of all tracks, which freezing and thawing the rig leaves alone.</summary>
    [Setting] public float TracksTimeScale { get; set => Repace(ref field, value); } = 1;

    /// <summary>Ignores the game's time scale.</summary>
    [Setting] public bool InRealTime { get; set => Repace(ref field, value); }

    RigPlayer Player => m_player ?? StartPlayer();

    bool HasListeners => m_completed?.Count > 0 || m_eventFired?.Count > 0;

    /// <summary>Starts an animation from its beginning, even if it is playing, and drops the track's queue.</summary>
    /// <param name="mix">The seconds to blend in over, when not the rig's own.</param>
    public RigEntry Play(string animation, bool loop = false, int track = 0, float? mix = null)
    {
        StartReporting();
        return Player.Play(AnimationNamed(animation), loop, track, mix);
    }

    /// <summary>Plays an animation when the last one on the track next completes, or at once if it has.</summary>
    public RigEntry Queue(string animation, bool loop = false, int track = 0)
    {
        StartReporting();
        return Player.Queue(AnimationNamed(animation), loop, track, mix: null);
    }

    /// <summary>Lets a track go back to rest, or to what the tracks below it show.</summary>
    public void Empty(int track, float mix = 0) => Player.Play(null, loop: false, track, mix);

    public void QueueEmpty(int track, float mix = 0)
    {
        StartReporting();
        Player.Queue(null, loop: false, track, mix);
    }

    public void EmptyAll()
    {
        for (var track = 0; track < RigPlayer.TrackCount; track++)
            Empty(track);
    }

    /// <summary>What a track plays, or holds the last pose of; none when it is empty.</summary>
    public RigEntry? Current(int track = 0) => Player.Tracks[track] is { Name: not "" } entry ? entry : null;

    /// <summary>Shows one moment of an animation, given in seconds, and freezes the rig.</summary>
    public void Hold(string animation, float time)
    {
        TimeScale = 0;
        Player.Play(AnimationNamed(animation), loop: false, track: 0, mix: 0, time);
    }

    public bool HasAnimation(string name) => m_asset.FindAnimation(name) is not null;

    /// <summary>An animation's length in seconds.</summary>
    public float LengthOf(string animation) => AnimationNamed(animation).Length;

    /// <summary>For the <see cref="ICheckedSettings"/> of a component that plays these animations.</summary>
    public IEnumerable<string> FindUnknownAnimations(params IEnumerable<string> names) =>
        FindUnknown("animation", names, m_asset?.Animations.Select(each => each.Name));

    public IEnumerable<string> FindUnknownSkins(params IEnumerable<string> names) =>
        FindUnknown("skin", names, m_asset?.Skins.Select(each => each.Name));

    IEnumerable<string> ICheckedSettings.FindFaults() =>
        FindUnknownAnimations(m_animation).Concat(FindUnknownSkins(m_skin));

    /// <summary>Gives the frame's notices. False when no more will come until the rig is told something new.</summary>
    internal bool Report()
    {
        if (IsDoomed)
            return false;
        if (Owner.IsActive)
            Player.Report(m_notify ??= Notify);
        return m_isReporting = Owner.IsActive && Player.NeedsReports(HasListeners);
    }

    internal override void OnRefresh()
    {
        if (!IsCreated)
            return;
        SetPace();
        if (Owner.IsActive)
            StartReporting();
    }

    IEnumerable<string> FindUnknown(string what, IEnumerable<string> names, IEnumerable<string>? known) => known is null
        ? []
        : names.Where(name => name != "").Except(known)
            .Select(name => $"the rig \"{m_asset.Name}\": {Spelling.Unknown(what, name, known)}");

    /// <summary>An unknown animation is an error, but still completes, so that whatever waits for it goes on.</summary>
    RigAnimation AnimationNamed(string name)
    {
        if (m_asset.FindAnimation(name) is { } animation)
            return animation;
        Log.Error($"{this}: the rig \"{m_asset.Name}\" has no animation \"{name}\".");
        return new RigAnimation { Name = name };
    }

    RigPlayer StartPlayer()
    {
        m_player = new RigPlayer(m_asset.Mix);
        if (m_animation != "")
        {
            var animation = AnimationNamed(m_animation);
            var share = m_staggered ? Stagger.At(Position) : 0;
            m_player.Play(animation, m_loop, track: 0, mix: 0, share * animation.Length);
        }
        return m_player;
    }

    void Repace<T>(ref T part, T value)
    {
        part = value;
        if (IsCreated)
            SetPace();
    }

    void SetPace() => Player.SetPace(Owner.IsActive ? Math.Max(0, TimeScale * TracksTimeScale) : 0, InRealTime);

    /// <summary>Whoever asks for a signal is about to listen.</summary>
    T Awaited<T>(T signal)
    {
        StartReporting();
        return signal;
    }

    void StartReporting()
    {
        if (m_isReporting || !IsCreated)
            return;
        m_isReporting = true;
        if (!HasListeners)
            Player.SkipNotices();
        World.Current.Rigs.Add(this);
    }

    void Notify(RigEntry entry, RigEvent? named)
    {
        try
        {
            if (named is null)
                m_completed?.Raise(entry);
            else
                m_eventFired?.Raise(entry, named.Name);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
