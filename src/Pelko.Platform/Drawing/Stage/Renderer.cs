namespace Pelko.Platform.Drawing;

/// <summary>
/// Something that cameras draw while it is live. It is asked to draw only when its bounds are in view, and drawing
/// must not change the game.
/// </summary>
public abstract class Renderer : Sortable, ITinted, IPoseWatcher
{
    /// <summary>Multiplies all that the renderer draws.</summary>
    [Setting] public Color Color { get; set; } = Color.White;

    /// <summary>Replaces the drawn colours by as much as its alpha says: a hurt flash, or a silhouette.</summary>
    [Setting] public Color Flash { get; set; } = Color.Clear;

    [Setting] public bool Additive { get; set; }

    [Setting] public Masking Masking { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What the renderer covers in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Owner.Matrix);

    /// <summary>Whether a camera sees it now; the same with and without a window.</summary>
    public bool IsVisible => IsLive && (World.Current.Cameras.AnySees(Owner.Layer, Bounds) || UiTree.Hosts(this));

    /// <summary>All that it may draw on, in its object's space. Call <see cref="BoundsChanged"/> on a change.</summary>
    protected abstract Bounds LocalBounds { get; }

    internal RendererIndex.Entry IndexEntry;

    void IPoseWatcher.OnMoved() => BoundsChanged();

    protected internal abstract void Draw(Painter painter);

    protected void BoundsChanged()
    {
        if (IsLive)
            World.Current.Stage.Index.MarkStale(this);
    }

    /// <summary>Sets a field on which the bounds depend.</summary>
    protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        BoundsChanged();
    }

    internal override void OnLiveChanged()
    {
        base.OnLiveChanged();
        if (IsLive)
            Owner.Watch(this);
        else
            Owner.Unwatch(this);
        World.Current.Stage.Index.MarkStale(this);
    }
}
