namespace Pelko.Game.Objects;

/// <summary>One flame at the end of a turning arm.</summary>
public sealed class ObjDangerFlameBall : TurningFlame
{
    [Setting] float m_length = 4;
    [Setting] SpriteRenderer? m_arm;

    protected override float Length => m_length;

    public override void SetRenderer()
    {
        m_renderer?.Owner.LocalPosition = new(m_length, 0);
        m_arm?.Size = m_arm.Size.WithY(m_length);
    }
}
