namespace Pelko.Platform.Ui;

/// <summary>
/// A rectangle anchored in that of the nearest widget above it, in canvas pixels, y up. The object's position is the
/// widget's pivot, and it may be moved by either: the other follows.
/// </summary>
public sealed partial class Widget : Component, IPoseWatcher
{
    [Setting] Anchor m_anchor;
    [Setting] Vector2 m_at;
    [Setting] Vector2 m_size;
    [Setting] Vector2? m_pivot;

    // Kept clear of the parent's edges: [all], [sides, ends] or [left, top, right, bottom].
    [Setting] float[] m_margin = [];

    /// <summary>What lies below is drawn, and meets the pointer, only inside this rectangle.</summary>
    [Setting] public bool Clips { get; set => UiSystem.Change(this, ref field, value); }

    /// <summary>The parent's layout leaves it where it is.</summary>
    [Setting] public bool Floats { get; set; }

    public Anchor Anchor
    {
        get => m_anchor;
        set => Change(ref m_anchor, value);
    }

    /// <summary>From (0, 0), bottom left, to (1, 1). Unless it is set, it is on the side of the anchor.</summary>
    public Vector2 Pivot
    {
        get => m_pivot ?? m_anchor.Share().Center;
        set => Change(ref m_pivot, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Placed().m_at;
        set
        {
            Placed().m_at = value;
            Owner.LocalPosition = RestingPlace;
        }
    }

    /// <summary>The size beyond what the anchor stretches over, which for a point anchor is all of it.</summary>
    public Vector2 ExtraSize
    {
        get => m_size;
        set => Change(ref m_size, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - Placed().m_span;
    }

    /// <summary>In the object's own space.</summary>
    public Bounds Rect => m_isPlaced ? m_rect : Placed().m_rect;

    public Vector2 WorldCenter => Owner.ToWorld(Rect.Center);

    /// <summary>The canvas that it is on, unless that stands in the world.</summary>
    public Canvas? Canvas => UiTree.CanvasOf(Owner) as Canvas;

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter => WorldToScreen(WorldCenter);

    /// <summary>A point of the screen in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) => Owner.ToLocal(UiTree.ViewOf(Owner).ScreenToWorld(point));

    /// <summary>Takes a size on those axes that the anchor does not stretch.</summary>
    public void FitTo(Vector2 size) => ExtraSize = size * Unstretched + m_size * (Vector2.One - Unstretched);

    internal Vector2 WorldToScreen(Vector2 point) => UiTree.ViewOf(Owner).WorldToScreen(point);

    protected override void OnCreate()
    {
        if (m_margin.Length is 3 or > 4)
            Log.Error($"{this}: a margin has one, two or four numbers.");
        Owner.Watch(this);
        Place();
    }

    protected override void OnEnable()
    {
        Place();
        m_layout?.Invalidate();
        UiSystem.NoteChange();
    }

    protected override void OnDisable()
    {
        m_layout?.Invalidate();
        UiSystem.NoteChange();
    }

    protected override void OnDestroy() => Owner.Unwatch(this);

    void IPoseWatcher.OnMoved() { }

    // The pointer meets a canvas where it lies on the screen, which is followed apart.
    void IPoseWatcher.OnShifted()
    {
        if (Owner.Get<ICanvas>() is null)
            UiSystem.NoteChange();
    }

    void IPoseWatcher.OnReparented()
    {
        Place();
        UiSystem.NoteChange();
    }

    void IPoseWatcher.OnReordered()
    {
        m_layout?.Invalidate();
        UiSystem.NoteChange();
    }
}
