namespace Pelko.Game.Modes;

/// <summary>Drives its route over and over from the moment the board appears. Only its own crash halts it.</summary>
public sealed class FLDObjectCar : Component
{
    /// <summary>A whole trip takes as long as the route's last stretch would at this speed.</summary>
    [Setting] float m_speed = 5;
    [Setting] Vector2[] m_path = [];
    [Setting(Required = true)] SceneObject m_car = null!;
    [Setting(Required = true)] Polyline m_line = null!;
    [Setting] SoundClip? m_audio;

    Vector2 m_lastPos;
    bool m_stop;
    SceneObject? m_sound;

    protected override void OnStart()
    {
        m_line.Points = m_path;
        if (m_path is [var first, ..])
            m_car.Position = first;
        m_lastPos = m_car.Position;
        if (m_path is not [.., var beforeLast, var last])
            return;
        m_car.TweenPath(m_path, Vector2.Distance(beforeLast, last) / m_speed).Linear().Looped(LoopKind.Restart)
            .OnUpdate(FaceTheWay);
    }

    protected override void OnBecameVisible() => m_sound = SoundManager.PlaySound(m_audio);

    void FaceTheWay()
    {
        var move = m_car.Position - m_lastPos;
        if (move != Vector2.Zero)
            m_car.Rotation = float.RadiansToDegrees(MathF.Atan2(move.Y, move.X));
        m_lastPos = m_car.Position;
    }

    void OnCarTriggerEnter(Collider other)
    {
        if (m_stop || !other.HasTag(FLDGameTag.PLAYER))
            return;
        m_stop = true;
        FLDGameController.Hit(other);
        m_car.KillTweens();
        m_sound?.Destroy();
    }
}
