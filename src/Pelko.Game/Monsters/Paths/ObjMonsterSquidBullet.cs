namespace Pelko.Game.Monsters;

/// <summary>Ink that drifts a little way and then hangs in the water. The hazard beside it does the harm.</summary>
public sealed class ObjMonsterSquidBullet : Component
{
    [Setting] float m_moveSpeed = 3;
    [Setting] float m_moveTime = 1;
    [Setting] float m_DestroyAfter = 5;

    public void SetStart(DirectionX dir)
    {
        var body = Owner.GetOrAdd<Body>();
        body.GravityScale = 0;
        body.Velocity = new(dir.Sign * m_moveSpeed, 0);
        Owner.Destroy(m_DestroyAfter);
        After(Wait.Seconds(m_moveTime), () =>
        {
            body.Velocity = Vector2.Zero;
            body.Kind = BodyKind.Kinematic;
        });
    }
}
