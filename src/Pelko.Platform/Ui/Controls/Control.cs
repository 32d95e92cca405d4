namespace Pelko.Platform.Ui;

/// <summary>
/// A widget that can be clicked anywhere in its rectangle. It swells under the pointer, sinks when pressed and greys
/// when out of use; all that is only drawn, so the game is free to tween its object.
/// </summary>
public abstract class Control : WidgetPart, IPressListener, ITouchListener, ILookChanger
{
    const float HoverSwell = 1.05f;
    const float PressSwell = 0.94f;
    const float SwellEasing = 0.35f;
    const float SwellSettled = 0.001f;
    const float PressShade = 0.88f;

    float m_swell = 1;
    int m_touches;

    [Setting] public bool Interactable { get; set; } = true;

    /// <summary>When false it always looks the same, as a control the size of the screen should.</summary>
    [Setting] public bool Reacts { get; set; } = true;

    /// <summary>Shown, enabled and interactable, also by the word of the opacity groups above it.</summary>
    public bool IsUsable => IsLive && Interactable && OpacityGroup.Allow(Owner, static group => group.Interactable);

    /// <summary>Usable, and not covered where a click would meet it.</summary>
    public bool IsReachable => IsUsable && HitTest.Reach(Widget) is not null;

    internal bool IsHovered { get; set; }

    /// <summary>Acts as a click does, if the control is usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;
        m_swell = PressSwell;
        UiCalls.Guard(this, Act);
    }

    protected abstract void Act();

    private protected virtual void OnTouch(bool touched) { }

    protected override void OnDisable() => m_swell = 1;

    protected override void OnAnimate()
    {
        var wanted = !Interactable ? 1 : m_touches > 0 ? PressSwell : IsHovered ? HoverSwell : 1;
        m_swell = Math.Abs(wanted - m_swell) < SwellSettled ? wanted : float.Lerp(m_swell, wanted, SwellEasing);
    }

    // Listening makes the control the target of presses on its children.
    void IPressListener.OnPointerDown(Vector2 point) { }

    // Counted, since the pointer and a key may both be on it.
    void ITouchListener.OnPointerEnter()
    {
        if (++m_touches == 1)
            OnTouch(true);
    }

    void ITouchListener.OnPointerExit()
    {
        if (--m_touches == 0)
            OnTouch(false);
    }

    Look ILookChanger.Change(Look look)
    {
        if (!Reacts)
            return look;
        if (!Interactable)
            return look with { Flash = Graphic.GreyFlash };
        if (m_swell == 1)
            return look;
        var shade = float.Lerp(1, PressShade, Scalars.InverseLerp(1, PressSwell, m_swell));
        var swell = Matrix3x2.CreateScale(m_swell, Widget.Rect.Center);
        return look with { Transform = swell * look.Transform, Tint = look.Tint * new Color(shade, shade, shade) };
    }
}
