namespace Pelko.Platform.Scenes;

public abstract partial class Component
{
    bool? m_watchesVisibility;

    internal bool WatchesVisibility => m_watchesVisibility ??=
        Overrides.Has(GetType(), nameof(OnBecameVisible)) || Overrides.Has(GetType(), nameof(OnBecameInvisible));

    /// <summary>A renderer of this same object has come into a camera's view, with or without a window.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>No camera sees the object's renderers any more, also because it is hidden or being destroyed.</summary>
    protected virtual void OnBecameInvisible() { }

    internal void AnnounceVisible(bool visible) =>
        Guard(visible ? static self => self.OnBecameVisible() : static self => self.OnBecameInvisible());
}
