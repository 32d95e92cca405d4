namespace Pelko.Platform.Ui;

/// <summary>Arranges the shown widgets directly below it, at the end of a frame in which they have changed.</summary>
public abstract class WidgetLayout : WidgetPart
{
    readonly List<Widget> m_items = [];
    bool m_isStale;

    /// <summary>Kept clear at the sides, and at the top and bottom.</summary>
    [Setting] public Vector2 Padding { get; set; }

    /// <summary>The side that the items keep to when there is room to spare.</summary>
    [Setting] public Anchor Align { get; set; }

    /// <summary>Sizes its own widget round the items, on the axes that are not stretched.</summary>
    [Setting] public bool Fit { get; set; }

    [Setting] public Vector2 MinSize { get; set; }

    /// <summary>Arranges at once, the layouts of the items first.</summary>
    public void Rebuild()
    {
        // Stale throughout, so that its own changes do not ask for another rebuild.
        m_isStale = true;
        m_items.Clear();
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            var child = Owner.Children[index];
            if (!child.IsActiveSelf || child.IsDoomed || child.Get<Widget>() is not { Floats: false } item)
                continue;
            if (child.Get<WidgetLayout>() is { Enabled: true } inner)
                inner.Rebuild();
            m_items.Add(item);
        }

        var size = Measure(m_items);
        if (Fit)
            Widget.FitTo(Vector2.Max(MinSize, size + 2 * Padding));
        var room = new Bounds(Widget.Rect.Min + Padding, Widget.Rect.Max - Padding);
        Arrange(m_items, room.Holding(size, Align));
        m_isStale = false;
    }

    internal void Invalidate()
    {
        if (m_isStale || !IsLive)
            return;
        m_isStale = true;
        World.Current.Ui.StaleLayouts.Enqueue(this);
    }

    internal void RebuildIfStale()
    {
        if (m_isStale && IsLive)
            Rebuild();
        m_isStale = false;
    }

    protected override void OnEnable() => Invalidate();

    /// <summary>The room that the items take together.</summary>
    private protected abstract Vector2 Measure(List<Widget> items);

    private protected abstract void Arrange(List<Widget> items, Bounds block);
}
