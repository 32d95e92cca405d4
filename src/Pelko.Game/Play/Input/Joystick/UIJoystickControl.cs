/*
 * Reads the stick on each step and raises the control panel's movement signals from it. The angle
 * picks one of four sectors and the radius one of two rings, and the public properties expose each
 * pairing. OnStep first sorts out a stick at rest, then Steer chooses the signal.
 */
namespace Pelko.Game.Play;

/// <summary>Turns the stick on its object into the control panel's movement signals.</summary>
public sealed class UIJoystickControl : Component, ICheckedSettings
{
    /// <summary>Inside this radius the stick counts as let go.</summary>
    [Setting] float m_DeadLimit = 0.3f;

    /// <summary>Parts each sector into its inner ("bot") and outer ("top") ring.</summary>
    [Setting] float m_MinLimit = 0.5f;

    UIJoystick m_Joystick = null!;

    public bool UpBot => PointsUp && !IsOuter;

    public bool UpTop => PointsUp && IsOuter;

    public bool DownBot => PointsDown && !IsOuter;

    public bool DownTop => PointsDown && IsOuter;

    public bool LeftBot => PointsLeft && !IsOuter;

    public bool LeftTop => PointsLeft && IsOuter;

    public bool RightBot => PointsRight && !IsOuter;

    public bool RightTop => PointsRight && IsOuter;

    /// <summary>
    /// FixedRadius stops at 1, so a limit above 1 would put the outer ring out of reach.
    /// </summary>
    bool IsOuter => m_Joystick.FixedRadius >= m_MinLimit;

    bool PointsUp => m_Joystick.Deg is >= 46 and <= 134;

    bool PointsLeft => m_Joystick.Deg is >= 135 and <= 225;

    bool PointsDown => m_Joystick.Deg is >= 226 and <= 314;

    /// <summary>
    /// This sector straddles zero, so it needs two ranges: 330 and 20 both point right. A resting
    /// stick reads 0 and falls in here too, which OnStep's radius check keeps from steering.
    /// </summary>
    bool PointsRight => m_Joystick.Deg is (>= 315 and <= 359) or <= 45;

    public IEnumerable<string> FindFaults() => Get<UIJoystick>() is null ? ["Its object needs a UIJoystick."] : [];

    protected override void OnStart() => m_Joystick = Get<UIJoystick>()!;

    protected override void OnStep()
    {
        // An idle stick raises the release on every step. In the development editor it stays
        // silent, so it does not cancel a move made with the arrow keys.
        if (m_Joystick.Touch && m_Joystick.FixedRadius >= m_DeadLimit)
            Steer();
        else if (!Outside.Settings.DevelopmentEditor)
            InputController.onReleaseMove.Raise();
    }

    /// <summary>
    /// With the default limits, a radius of 0.4 to the left asks for the slow pace and 0.8 for the
    /// fast one. Down counts only in the outer ring, and up raises nothing.
    /// </summary>
    void Steer()
    {
        if (PointsLeft)
            InputController.onLeft.Raise(IsOuter);
        else if (PointsRight)
            InputController.onRight.Raise(IsOuter);
        else if (DownTop)
            InputController.onDown.Raise();
    }
}
