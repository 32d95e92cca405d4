/*
 * Works out the widget's rectangle and keeps it in step with the object's position. Placed runs
 * Place only when nothing is placed yet or the object has left its resting place, so reading a
 * property can move things. Place measures from the nearest widget above, stores the result, and
 * goes on to the widgets below only if the rectangle changed.
 */
namespace Pelko.Platform.Ui;

public sealed partial class Widget
{
    // Where the anchor lay at the last placing. A copy needs it to tell whether its object has been moved since.
    [Setting] Vector2? m_anchorPoint;

    Widget? m_parent;
    WidgetLayout? m_layout;
    Bounds m_rect;
    /// <summary>
    /// The size of the anchor's area at the last placing; the Size setter subtracts it to find the
    /// extra size.
    /// </summary>
    Vector2 m_span;
    bool m_isPlaced;

    /// <summary>1 on each axis whose size is the widget's own, 0 on a stretched one.</summary>
    internal Vector2 Unstretched => Vector2.One - m_anchor.Share().Size;

    /// <summary>The rectangle in the parent object's space, unscaled and unturned.</summary>
    internal Bounds Frame => new(Rect.Min + Owner.LocalPosition, Rect.Max + Owner.LocalPosition);

    internal bool IsLaidOut => m_layout is not null && !Floats;

    /// <summary>
    /// Without an anchor point the sum is null and zero stands in, so an object that starts
    /// elsewhere counts as moved and its position sets m_at.
    /// </summary>
    Vector2 RestingPlace => m_anchorPoint + m_at ?? Vector2.Zero;

    /// <summary>Puts the middle of the rectangle on a point of the parent object's space.</summary>
    internal void CenterOn(Vector2 point) => AnchoredPosition = point - Rect.Center - m_anchorPoint!.Value;

    static void PlaceBelow(SceneObject parent)
    {
        for (var index = 0; index < parent.Children.Count; index++)
        {
            var child = parent.Children[index];
            if (child.Get<Widget>() is { } widget)
                widget.Place();
            else if (child.InheritsPose)
                PlaceBelow(child);
        }
    }

    void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        Place();
    }

    Widget Placed()
    {
        if (!m_isPlaced || Owner.LocalPosition != RestingPlace)
            Place();
        return this;
    }

    void Place()
    {
        var parent = UiTree.Above<Widget>(Owner);
        var area = AnchorArea(parent?.Rect ?? default);
        var anchorPoint = area.At(Pivot);
        // Must come before the old anchor point is overwritten. With that at 100, an object moved
        // to 150 gets an m_at of 50, and if the anchor is now at 200 it goes to 250. Under a new
        // parent the old point means nothing, so the local position is kept.
        if (Owner.LocalPosition != RestingPlace)
            m_at = Owner.LocalPosition - (m_isPlaced && parent == m_parent ? m_anchorPoint!.Value : anchorPoint);
        (m_parent, m_anchorPoint, m_span) = (parent, anchorPoint, area.Size);
        Owner.LocalPosition = RestingPlace;

        var size = m_span + m_size;
        var rect = new Bounds(-size * Pivot, size * (Vector2.One - Pivot));
        var resized = !m_isPlaced || rect != m_rect;
        (m_rect, m_isPlaced) = (rect, true);
        JoinLayout();
        // A mere move stops here, as the widgets below are placed in this object's own space and
        // go with it.
        if (!resized)
            return;
        if (IsCreated)
            UiSystem.NoteChange();
        m_layout?.Invalidate();
        Get<WidgetLayout>()?.Invalidate();
        // They read Rect, so the new one must be stored by now.
        PlaceBelow(Owner);
    }

    Bounds AnchorArea(Bounds parent)
    {
        var (low, high) = m_margin switch
        {
            [var all] => (new Vector2(all), new Vector2(all)),
            [var sides, var ends] => (new(sides, ends), new(sides, ends)),
            [var left, var top, var right, var bottom] => (new(left, bottom), new(right, top)),
            _ => default,
        };
        // In a 100 by 100 parent from (0, 0), margins [10, 20] leave (10, 20) to (90, 80), and
        // StretchTop then gives the line at y 80.
        var inner = new Bounds(parent.Min + low, parent.Max - high);
        var share = m_anchor.Share();
        return new(inner.At(share.Min), inner.At(share.Max));
    }

    void JoinLayout()
    {
        var layout = Owner.Parent?.Get<WidgetLayout>();
        if (layout == m_layout)
            return;
        // Both layouts are told: the one left and the one joined.
        m_layout?.Invalidate();
        m_layout = layout;
        m_layout?.Invalidate();
    }
}
