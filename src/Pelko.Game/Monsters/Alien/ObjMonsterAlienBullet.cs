namespace Pelko.Game.Monsters;

/// <summary>The alien's bolt. It flies straight and expires: the hazard beside it does the harm.</summary>
public sealed class ObjMonsterAlienBullet : Component
{
    [Setting] float m_DestroyAfter = 15;

    public void SetStart(Vector2 dir, float speed)
    {
        var body = Owner.GetOrAdd<Body>();
        body.GravityScale = 0;
        body.Velocity = dir.Normalized * speed;
        Owner.Destroy(m_DestroyAfter);
    }
}
