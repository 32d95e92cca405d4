namespace Pelko.Platform.Ui;

/// <summary>Brings the pointer to the widgets.</summary>
public sealed class UiPointer
{
    // In canvas pixels: a press that wanders less is still a click.
    const float DragThreshold = 14;

    readonly Listeners<IPressListener> m_pressed = new();
    readonly Listeners<ITouchListener> m_touched = new();
    readonly Listeners<IDragListener> m_dragged = new();
    SceneObject? m_hit;
    SceneObject? m_mayDrag;
    Control? m_hovered;
    Vector2 m_pressPoint;
    readonly PointerAim m_aim = new();

    /// <summary>Whether a widget blocks the pointer in this frame.</summary>
    public static bool IsOverUi => World.Current.Ui.Pointer.m_hit is not null;

    /// <summary>The object of the frontmost widget that blocks a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point) => HitTest.At(point);

    /// <summary>
    /// Where on the screen to click the widget with a name, or with the end of a path such as "panel/close". None while
    /// every such widget is hidden, covered or out of use.
    /// </summary>
    public static Vector2? Locate(string name) => Shown<Widget>()
        .Where(widget => $"/{widget.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
        .Where(widget => widget.Get<Control>() is not { IsUsable: false })
        .Select(HitTest.Reach).FirstOrDefault(point => point is not null);

    /// <summary>The controls that a click can reach now, and where.</summary>
    public static List<(Control Control, Vector2 Point)> Reachable() =>
    [
        .. from control in Shown<Control>()
           where control.IsUsable
           let point = HitTest.Reach(control.Widget)
           where point is not null
           select (control, point.Value),
    ];

    internal void Dispatch()
    {
        var point = Pointer.Position;
        if (m_aim.HasChanged(point) || Pointer.WasPressed || Pointer.IsHeld || Pointer.WasReleased || Pointer.Wheel != 0)
            m_hit = HitTest.At(point);
        Hover(Listeners<Control>.Nearest(m_hit)?.Get<Control>());
        Touch(Pointer.IsHeld && m_dragged.Owner is null ? Listeners<ITouchListener>.Nearest(m_hit) : null);
        if (Pointer.WasPressed)
            Press(point);
        else if (Pointer.IsHeld)
            Drag(point);
        else if (Pointer.WasReleased)
            Release(point);

        if (Pointer.Wheel != 0)
            Listeners<Scroller>.Nearest(m_hit)?.Get<Scroller>()!.TurnWheel(Pointer.Wheel);
    }

    static IEnumerable<T> Shown<T>() where T : class => World.Current.Ui.Canvases
        .SelectMany(canvas => canvas.Renderer.Owner.GetAllInChildren<T>()).Distinct();

    void Hover(Control? control)
    {
        m_hovered?.IsHovered = false;
        m_hovered = control;
        m_hovered?.IsHovered = true;
    }

    void Touch(SceneObject? touched)
    {
        if (touched == m_touched.Owner)
            return;
        m_touched.End(static listener => listener.OnPointerExit());
        m_touched.Begin(touched, static listener => listener.OnPointerEnter());
    }

    void Press(Vector2 point)
    {
        m_pressPoint = point;
        m_mayDrag = Listeners<IDragListener>.Nearest(m_hit);
        m_pressed.Begin(Listeners<IPressListener>.Nearest(m_hit), static each => each.OnPointerDown(Pointer.Position));
    }

    void Drag(Vector2 point)
    {
        if (m_mayDrag is not null)
        {
            var takesOver = m_mayDrag != m_pressed.Owner;
            if (takesOver && Vector2.Distance(point, m_pressPoint) < DragThreshold * Canvas.ScaleFactor)
                return;
            if (takesOver)
                EndPress();
            m_dragged.Begin(m_mayDrag, listener => listener.OnDragBegin(m_pressPoint));
            m_mayDrag = null;
        }
        m_dragged.Tell(static listener => listener.OnDrag(Pointer.Position));
    }

    void Release(Vector2 point)
    {
        Drag(point);
        var clicked = m_hovered?.Owner == m_pressed.Owner ? m_hovered : null;
        m_mayDrag = null;
        m_dragged.End(static listener => listener.OnDragEnd());
        EndPress();
        clicked?.Click();
    }

    void EndPress() => m_pressed.End(static listener => listener.OnPointerUp(Pointer.Position));
}
