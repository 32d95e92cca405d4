namespace Pelko.Game.Bosses;

/// <summary>The fire turtle's fire ball, which flies straight. Its harm comes from a danger placed with it.</summary>
public sealed class ObjBossGorvanBullet : Component
{
    [Setting] float m_destroyAfter = 15;

    public void SetStart(Vector2 dir, float speed)
    {
        var body = Owner.GetOrAdd<Body>();
        body.GravityScale = 0;
        body.Velocity = dir.Normalized * speed;
        Owner.Destroy(m_destroyAfter);
    }
}
