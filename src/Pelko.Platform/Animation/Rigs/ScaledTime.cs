namespace Pelko.Platform.Animation;

/// <summary>Time that runs at a changeable rate of another time. It is worked out when read, never ticked.</summary>
struct ScaledTime(double startedAt, float rate)
{
    double m_changedAt = startedAt;
    double m_timeThen;

    public float Rate { get; private set; } = rate;

    public readonly double Read(double now) => m_timeThen + (now - m_changedAt) * Rate;

    public void SetRate(double now, float rate) => Restart(now, Read(now), rate);

    public void Restart(double now, double time, float rate) => (m_changedAt, m_timeThen, Rate) = (now, time, rate);
}
