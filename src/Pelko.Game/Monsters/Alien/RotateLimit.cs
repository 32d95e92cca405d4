namespace Pelko.Game.Monsters;

/// <summary>Turns its object within a window of angles: degrees, counter-clockwise from the right.</summary>
public sealed class RotateLimit : Component
{
    /// <summary>The middle of the window.</summary>
    [Setting] float m_degForward;
    [Setting] float m_degWidth = 60;

    public float DegForward => m_degForward;
    public float DegCurrent { get; private set; }
    public float DegLimitA => m_degForward + m_degWidth / 2;
    public float DegLimitB => m_degForward - m_degWidth / 2;

    public float DegWidth
    {
        get => m_degWidth;
        set => m_degWidth = Math.Clamp(value, 0, 360);
    }

    public void SetDeg(float deg360)
    {
        DegCurrent = deg360 > DegLimitA ? DegLimitA : Math.Max(deg360, DegLimitB);
        Owner.LocalRotation = DegCurrent;
    }

    public void SetDegReset() => SetDeg(m_degForward);

    /// <summary>Turns by that much, unless it would leave the window.</summary>
    public void SetDegAdd(float add)
    {
        var sum = DegCurrent + add;
        if (sum >= DegLimitB && sum <= DegLimitA)
            SetDeg(sum);
    }

    protected override void OnCreate() => SetDegReset();
}
