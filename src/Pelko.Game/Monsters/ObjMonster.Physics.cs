/*
 * Switches a monster's body between flying, walking and falling dead, and puts it away or brings
 * it back. The three gravity methods all go through SetPhysics, which overwrites kind, gravity,
 * mass and push together, so nothing of the former mode lingers. SetHide and SetShow switch the
 * drawing, main collider, body, sensors and the object itself as a pair.
 */
namespace Pelko.Game.Monsters;

public abstract partial class ObjMonster
{
    const float FORCE_GRAVITY_SCALE = 10;
    const float DEAD_GRAVITY_SCALE = 10;
    const float WalkingGravityScale = 5;

    [Setting] protected BoxCollider? m_colliderMain;
    [Setting] protected Body? m_rigidbody;
    [Setting] ConstantForce? m_constantForce;

    /// <summary>
    /// Read from the body once in OnCreate. Every mass is worked out from this, so repeated calls
    /// do not compound: base 2 at scale 1.5 gives 3 each time.
    /// </summary>
    float m_rigidbodyBaseMass;

    public BoxCollider? ColliderMain => m_colliderMain;

    /// <summary>A monster that is mirrored, or about to grow out of nothing, still has weight.</summary>
    float Bulk => Owner.LocalScale.X == 0 ? 1 : Math.Abs(Owner.LocalScale.X);

    /// <summary>Puts the monster away, as inside a block.</summary>
    public void SetHide()
    {
        SetPartsShown(false);
        SetUnSimulated();
        SetUnTouch();
        Owner.SetActive(false);
    }

    public void SetShow()
    {
        Owner.SetActive(true);
        SetDustEffect();
        SetPartsShown(true);
        SetSimulated();
        SetTouch();
    }

    public void SetUnTouch() => SetSensorsShown(false);

    public void SetTouch() => SetSensorsShown(true);

    public void SetUnSimulated() => m_rigidbody?.Simulated = false;

    public void SetSimulated() => m_rigidbody?.Simulated = true;

    protected void SetGravtiyFly() => SetPhysics(BodyKind.Kinematic, gravityScale: 0, Bulk, Vector2.Zero);

    /// <summary>Walking: gravity, and on top of it a push that keeps the monster on the ground.</summary>
    protected void SetGravtiyNormal(Vector2 force) =>
        SetPhysics(BodyKind.Dynamic, WalkingGravityScale, Bulk, force * -Simulation.Gravity * FORCE_GRAVITY_SCALE);

    /// <summary>
    /// Bulk 1 drops the scale, so a big corpse has the same mass and push as a small one.
    /// </summary>
    protected void SetGravityDead() =>
        SetPhysics(BodyKind.Dynamic, DEAD_GRAVITY_SCALE, bulk: 1, new(0, Simulation.Gravity.Y * FORCE_GRAVITY_SCALE));

    void SetPhysics(BodyKind kind, float gravityScale, float bulk, Vector2 push)
    {
        if (m_rigidbody is null)
            return;

        m_rigidbody.Kind = kind;
        m_rigidbody.GravityScale = gravityScale;
        m_rigidbody.Mass = m_rigidbodyBaseMass * bulk;
        // Grows with the mass, so the push accelerates every size alike.
        m_constantForce?.Force = push * bulk;
    }

    void SetPartsShown(bool shown)
    {
        m_renderer.SetActive(shown);
        m_colliderMain?.Owner.SetActive(shown);
    }

    void SetSensorsShown(bool shown)
    {
        // Sensors put away by SetUnTouch are inactive, so SetTouch finds them again only by
        // including hidden ones.
        GetInChildren<ObjMonsterTriggerHead>(includeHidden: true)?.Owner.SetActive(shown);
        GetInChildren<ObjMonsterTriggerBody>(includeHidden: true)?.Owner.SetActive(shown);
    }
}
