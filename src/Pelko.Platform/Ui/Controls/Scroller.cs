namespace Pelko.Platform.Ui;

/// <summary>A clipped window on a larger child, which drags and the wheel move along one axis, in real time.</summary>
public abstract class Scroller : WidgetPart, IDragListener
{
    const float Easing = 0.2f;
    const float Settled = 0.5f;
    const float SpeedSmoothing = 0.5f;

    Vector2 m_grip;
    bool m_isDragged;
    float m_speed;

    /// <summary>A direct child; anchor it to the top or the left, and let a layout fit it.</summary>
    [Setting(Required = true)] public Widget Content { get; set; } = null!;

    /// <summary>How far the content has been moved from its start, in canvas pixels.</summary>
    public float Offset
    {
        get => StartOf(Widget.Rect) - StartOf(Content.Frame);
        private protected set => Content.AnchoredPosition -= Direction * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, Vector2.Dot(Content.Size - Widget.Size, Vector2.Abs(Direction)));

    /// <summary>The way that the content runs.</summary>
    private protected abstract Vector2 Direction { get; }

    /// <summary>The offset that it glides to while nobody holds it.</summary>
    private protected abstract float Goal { get; }

    internal abstract void TurnWheel(float notches);

    /// <summary>The drag is over; the speed is that of the offset, in canvas pixels a second.</summary>
    private protected abstract void LetGo(float speed);

    protected override void OnCreate() => Widget.Clips = true;

    protected override void OnAnimate()
    {
        if (m_isDragged)
            return;
        var (offset, goal) = (Offset, Goal);
        if (offset != goal)
            Offset = Math.Abs(goal - offset) < Settled ? goal : float.Lerp(offset, goal, Easing);
    }

    void IDragListener.OnDragBegin(Vector2 point) => (m_grip, m_isDragged, m_speed) = (point, true, 0);

    void IDragListener.OnDrag(Vector2 point)
    {
        var before = Offset;
        var pull = Vector2.Dot(Widget.ScreenToLocal(m_grip) - Widget.ScreenToLocal(point), Direction);
        m_grip = point;
        Offset = Math.Clamp(before + pull, 0, MaxOffset);
        m_speed = float.Lerp(m_speed, (Offset - before) / Clock.RealDelta, SpeedSmoothing);
    }

    void IDragListener.OnDragEnd()
    {
        m_isDragged = false;
        LetGo(m_speed);
    }

    float StartOf(Bounds area) => Math.Min(Vector2.Dot(area.Min, Direction), Vector2.Dot(area.Max, Direction));
}
