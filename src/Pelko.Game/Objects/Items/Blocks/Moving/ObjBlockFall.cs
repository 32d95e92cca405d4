namespace Pelko.Game.Objects;

/// <summary>Hangs in the air until it is told to fall. Its fall check then breaks it on whatever it meets.</summary>
public class ObjBlockFall : Component
{
    public enum BlockFallType
    {
        Kinematic,
        Dynamic,
    }

    [Setting] BlockFallType m_type;

    /// <summary>The steady speed of a kinematic block; the first push of a dynamic one.</summary>
    [Setting] float m_force = 2;
    [Setting(Required = true)] ObjBlockFallCheck m_blockFallCheck = null!;
    [Setting(Required = true)] Body m_rigidbody = null!;

    public void SetFall()
    {
        Owner.KillTweens();
        m_rigidbody.KillTweens();
        m_blockFallCheck.Owner.SetActive(true);
        if (m_type == BlockFallType.Kinematic)
        {
            m_rigidbody.Velocity = Vector2.Down * m_force;
            return;
        }
        m_rigidbody.Kind = BodyKind.Dynamic;
        m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
        m_rigidbody.AddImpulse(Vector2.Down * m_force);
    }

    protected override void OnCreate()
    {
        m_blockFallCheck.Owner.SetActive(false);
        m_rigidbody.Kind = BodyKind.Kinematic;
    }
}
