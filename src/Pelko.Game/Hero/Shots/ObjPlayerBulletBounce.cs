namespace Pelko.Game.Hero;

/// <summary>The part of a shot that drives it on, and makes it hop off whatever its collider meets.</summary>
public sealed class ObjPlayerBulletBounce : Component
{
    [Setting] float m_startX = 12;
    [Setting] float m_startY = 5;
    [Setting] float m_bounceX = 8;
    [Setting] float m_bounceY;
    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting] SpriteRenderer? m_spriteRenderer;
    [Setting] SoundClip? m_soundShot;

    DirectionX m_dir;
    bool m_groundFirst;

    public float MoveX => m_groundFirst ? m_bounceX : m_startX;

    /// <returns>False for a shot without a direction.</returns>
    public bool SetInit(DirectionX dir)
    {
        if (dir == DirectionX.None)
            return false;
        SoundManager.PlaySound(m_soundShot);
        m_dir = dir;
        m_rigidbody.Simulated = true;
        m_rigidbody.Velocity = new(MoveX * dir.Sign, m_startY);
        m_spriteRenderer?.Masking = Masking.None;
        return true;
    }

    protected override void OnStep() => m_rigidbody.VelocityX = MoveX * m_dir.Sign;

    protected override void OnContactBegin(Contact contact)
    {
        m_groundFirst = true;
        m_rigidbody.Velocity = new(m_bounceX * m_dir.Sign, m_bounceY);
    }
}
