namespace Pelko.Game.Hero;

// Walking a moment down a slippery slope turns into a slide, which he cannot steer.
public sealed partial class ObjPlayerController
{
    /// <summary>Seconds of walking downhill before he slides.</summary>
    [Setting] float m_slideDelay = 0.1f;

    /// <summary>Seconds that he slides on when the slope has run out.</summary>
    [Setting] float m_slideContinue = 0.3f;
    [Setting] float m_slideForce = 10;

    /// <summary>He has met a slippery surface.</summary>
    bool m_slideActive;
    bool m_slideProgess;
    float m_slideTime;
    DirectionX m_slideDir;

    public bool Slide => m_slideProgess;

    public Vector2 SlideForce => new(m_slideForce * m_slideDir.Sign, 0);

    void SetBodyPhysicSlide()
    {
        if (!m_slideActive)
            return;
        MeasureSurfaces();
        if (m_slideProgess)
            SlideOn();
        else if (Moving && (m_degL != 0 || m_degR != 0))
            WalkTowardsSlide();
    }

    void SlideOn()
    {
        var slopeRanOut = (m_slideDir == DirectionX.Right && m_degR > 0)
            || (m_slideDir == DirectionX.Left && m_degL > 0)
            || (m_degL == 0 && m_degR == 0);
        m_slideTime = slopeRanOut ? m_slideTime + Clock.StepLength : 0;
        if (slopeRanOut && m_slideTime >= m_slideContinue)
            EndSlide();
    }

    void WalkTowardsSlide()
    {
        var downhill = m_degL == 0 ? DirectionX.Left : m_degR == 0 ? DirectionX.Right : DirectionX.None;
        m_slideTime = Math.Max(0, m_slideTime + Clock.StepLength * downhill.Sign * m_moveDir.Sign);
        if (m_slideTime >= m_slideDelay)
            (m_slideProgess, m_slideTime, m_slideDir) = (true, 0, downhill);
    }

    void EndSlide() => (m_slideActive, m_slideProgess, m_slideTime, m_slideDir) = (false, false, 0, DirectionX.None);
}
