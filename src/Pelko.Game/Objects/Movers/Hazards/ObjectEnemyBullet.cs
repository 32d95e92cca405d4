namespace Pelko.Game.Objects;

/// <summary>A shot that flies straight. Its harm comes from a danger placed with it.</summary>
public sealed class ObjectEnemyBullet : Component
{
    const float LifeSeconds = 15;

    Vector2 m_direction;
    float m_speed;
    double m_startTime;
    Vector2 m_startPos;
    bool m_start;

    /// <summary>Who fired it, if a boss did.</summary>
    public ObjBoss? Boss { get; private set; }

    /// <summary>Launches it from where it stands.</summary>
    public void Init(Vector2 direction, float speed, ObjBoss? boss)
    {
        (m_direction, m_speed, Boss) = (direction.Normalized, speed, boss);
        (m_startTime, m_startPos) = (Clock.Time, Position);
        m_start = true;
        Owner.Destroy(LifeSeconds);
    }

    protected override void OnFrame()
    {
        if (m_start)
            Position = m_startPos + m_direction * (m_speed * (float)(Clock.Time - m_startTime));
    }
}
