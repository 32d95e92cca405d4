namespace Pelko.Platform.Scenes;

/// <summary>
/// One behaviour of a scene object. Its life runs: create, enable, start, then steps and frames, disable, destroy.
/// </summary>
public abstract partial class Component : Entity
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no steps or frames, but can be called, and its routines go on.</summary>
    [Setting]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Between its enable and disable callbacks: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The owner's position in the world.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public bool HasTag(string tag) => Owner.HasTag(tag);

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    public T? GetInChildren<T>(bool includeHidden = false) where T : class => Owner.GetInChildren<T>(includeHidden);

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Once, when the owner is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, contact or frame, when everything copied with it has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines and tweens: the moment for what animates by itself.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has been created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }
}
