/*
 * Turns a finger's position on a base into a deflection, an angle and touch signals. Press, drag
 * and release all end in Deflect, which stores the raw value and moves the knob. PrimaryValue
 * keeps the raw distance, which may pass 1, while FixedValue is cut to length 1 and is what the
 * knob and the angle use. OnStart must have found a Canvas, or drags are ignored.
 */
namespace Pelko.Game.Play;

/// <summary>An on-screen stick. Its deflection is measured in half-sizes of its base.</summary>
public sealed class UIJoystick : Component, IPressListener, IDragListener
{
    const float FullTurn = 360;

    static readonly Vector2 s_middle = new(0.5f);

    /// <summary>When false the base jumps under the finger at each press.</summary>
    [Setting] bool m_LockPos = true;

    /// <summary>The base goes back to its first place on release.</summary>
    [Setting] bool m_AutoReset = true;

    [Setting(Required = true)] Widget m_JoyStickLimit = null!;
    [Setting(Required = true)] Widget m_JoyStickButton = null!;

    Canvas? m_Canvas;
    Vector2 m_JoyStickLimitPosPrimary;

    public Signal actionTouchOn { get; } = new();

    public Signal actionTouchOut { get; } = new();

    /// <summary>Each lock blocks one half of an axis: left, right, up, down.</summary>
    [Setting] public bool LockXL { get; set; }

    [Setting] public bool LockXR { get; set; }

    [Setting] public bool LockYU { get; set; }

    [Setting] public bool LockYD { get; set; }

    public bool Touch { get; private set; }

    public Vector2 PrimaryValue { get; private set; }

    /// <summary>The deflection, no longer than 1.</summary>
    public Vector2 FixedValue => PrimaryValue / Math.Max(1, PrimaryRadius);

    /// <summary>
    /// Not capped: a raw value of (3, 4) has radius 5, and FixedValue becomes (0.6, 0.8). Values
    /// inside the unit circle, such as (0.3, 0.4), pass unchanged.
    /// </summary>
    public float PrimaryRadius => PrimaryValue.Length();

    public float FixedRadius => FixedValue.Length();

    /// <summary>
    /// Also 0 when the stick is at rest, the same as full right, so check the radius before
    /// trusting the direction.
    /// </summary>
    public float Deg => GetDeg360(FixedValue);

    /// <summary>From 0 to 360, counter-clockwise from the right.</summary>
    public static float GetDeg360(Vector2 direction)
    {
        // Atan2 gives -180 to 180, so the lower half is shifted by a full turn: (0, -1) is -90 and
        // becomes 270.
        var degrees = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        return degrees < 0 ? degrees + FullTurn : degrees;
    }

    public static float GetDeg360(Vector2 from, Vector2 to) => GetDeg360(to - from);

    protected override void OnEnable() => PrimaryValue = Vector2.Zero;

    protected override void OnDisable() => PrimaryValue = Vector2.Zero;

    protected override void OnStart()
    {
        // Centred pivots and anchor make a position of zero mean the middle of the base, which
        // Deflect relies on.
        m_JoyStickLimit.Pivot = m_JoyStickButton.Pivot = s_middle;
        m_JoyStickButton.Anchor = Anchor.Center;
        Deflect(Vector2.Zero);
        m_JoyStickLimitPosPrimary = m_JoyStickLimit.AnchoredPosition;
        m_Canvas = GetInParents<Canvas>();
        if (m_Canvas is null)
            Log.Error($"{Owner.Name}: This parent doesn't is Canvas.");
    }

    void IPressListener.OnPointerDown(Vector2 point)
    {
        // Raised before Touch and the deflection change, so listeners still see the state from
        // before the press.
        actionTouchOn.Raise();
        Touch = true;
        // Moves the base's centre to the finger, so the drag below starts from the middle.
        if (!m_LockPos)
            m_JoyStickLimit.AnchoredPosition += OffsetFromBase(point);
        OnDrag(point);
    }

    public void OnDrag(Vector2 point)
    {
        if (m_Canvas is null)
            return;
        // On a base 200 wide, a finger 50 units left of the centre gives X -0.5, or 0 if LockXL is
        // set. Positive Y is up.
        var raw = OffsetFromBase(point) / (m_JoyStickLimit.Size / 2);
        Deflect(new((raw.X < 0 ? LockXL : LockXR) ? 0 : raw.X, (raw.Y < 0 ? LockYD : LockYU) ? 0 : raw.Y));
    }

    void IPressListener.OnPointerUp(Vector2 point)
    {
        // Listeners still see Touch as true and the last deflection, since both are cleared
        // afterwards.
        actionTouchOut.Raise();
        Touch = false;
        Deflect(Vector2.Zero);
        if (m_AutoReset)
            m_JoyStickLimit.AnchoredPosition = m_JoyStickLimitPosPrimary;
    }

    /// <summary>
    /// Screen distance becomes canvas units: at a scale of 2, 100 on the screen are 50 here.
    /// </summary>
    Vector2 OffsetFromBase(Vector2 point) => (point - m_JoyStickLimit.ScreenCenter) / Canvas.ScaleFactor;

    void Deflect(Vector2 raw)
    {
        PrimaryValue = raw;
        m_JoyStickButton.AnchoredPosition = FixedValue * m_JoyStickLimit.Size / 2;
    }
}
