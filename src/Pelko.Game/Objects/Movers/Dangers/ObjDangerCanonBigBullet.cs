/*
 * SetStart launches the shell without gravity and books its end after m_destroyAfter seconds,
 * which a touch by the hero can bring forward. Both ways lead to the danger's SetDestroy.
 */
namespace Pelko.Game.Objects;

/// <summary>The big gun's shell. It flies straight, and bursts under a hero who lands on it.</summary>
public sealed class ObjDangerCanonBigBullet : Component
{
    const float MostRisingSpeed = 1;

    [Setting(Required = true)] ObjDanger m_objDanger = null!;
    [Setting] float m_destroyAfter = 15;

    public void SetStart(Vector2 dir, float speed)
    {
        var body = Owner.GetOrAdd<Body>();
        body.GravityScale = 0;
        body.Velocity = dir.Normalized * speed;
        // SetAxis does nothing at zero velocity, so it must follow the launch.
        GetInChildren<RigidbodyRotate2D>()?.SetAxis();
        After(Wait.Seconds(m_destroyAfter), m_objDanger.SetDestroy);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Body is not { } other || !other.HasTag(Tags.Player))
            return;
        // A hero rising at 3 from below gets no bounce; at 0.5, or from above, he does.
        if (other.VelocityY > MostRisingSpeed && other.Position.Y <= Position.Y)
            return;
        other.GetInParents<ObjPlayerController>()?.SetPlayerJumpBonk();
        m_objDanger.SetDestroy();
    }
}
