/*
 * Scales its owner and runs the matching operations when a hold begins or ends. Presses and
 * touches both lead to SetHeld, which obeys one of the two sources and drops the other.
 */
namespace Pelko.Game.Core;

/// <summary>Grows while a thumb rests on it; in the development editor, while it is pressed.</summary>
public sealed class UIButtonTouchZoom : Component, ITouchListener, IPressListener
{
    [Setting] Vector2 m_Scale_Normal = Vector2.One;
    [Setting] Vector2 m_Scale_Hold = new(1.2f);
    [Setting] Operation[] m_EventPointerDown = [];
    [Setting] Operation[] m_EventPointerUp = [];

    Vector2 m_Scale_Primary;

    protected override void OnStart() => m_Scale_Primary = Owner.LocalScale;

    void IPressListener.OnPointerDown(Vector2 point) => SetHeld(true, byPress: true);

    void IPressListener.OnPointerUp(Vector2 point) => SetHeld(false, byPress: true);

    void ITouchListener.OnPointerEnter() => SetHeld(true, byPress: false);

    void ITouchListener.OnPointerExit() => SetHeld(false, byPress: false);

    void SetHeld(bool held, bool byPress)
    {
        if (byPress != Outside.Settings.DevelopmentEditor)
            return;
        // Multiplies the scale taken at the start, not the present one, so repeated holds do not
        // add up: 2 grows to 2.4 each time at 1.2.
        Owner.LocalScale = m_Scale_Primary * (held ? m_Scale_Hold : m_Scale_Normal);
        (held ? m_EventPointerDown : m_EventPointerUp).Invoke();
    }
}
