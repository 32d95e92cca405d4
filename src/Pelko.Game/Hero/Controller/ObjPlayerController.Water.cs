/*
 * Works out the hero's jump force, gravity scale, move ratio and mass from the water he is in.
 * SetWaterSwim and SetWaterSurface record that water between steps, and SetBodyPlatformUpdate
 * reads it late in OnStep. Leaving the water starts ISetJumpOutWater, which drives him upward
 * until the surface flag clears. m_platformWater and m_bodyMode change together here and have to
 * stay in step.
 */
namespace Pelko.Game.Hero;

// Swimming, and how air and water change his jump, weight and pace.
public sealed partial class ObjPlayerController
{
    const float NormalMass = 4;
    const float WadingGiantMass = 16;
    const float GiantWaterGravityFactor = 4;
    const float GiantWaterMoveFactor = 2;

    [Setting] float m_groundJumpForce = 19;
    [Setting] float m_groundGravityScale = 15;
    [Setting] float m_groundMoveRatio = 1;

    [Setting] float m_waterJumpForce = 3;
    [Setting] float m_waterGravityScale = 7;
    [Setting] float m_waterMoveRatio = 0.5f;
    /// <summary>
    /// Set as an upward velocity on leaving the water, unlike m_waterJumpForce, which goes to
    /// m_jumpForce.
    /// </summary>
    [Setting] float m_jumpWater = 15;

    [Setting] float m_x2WaterJumpForce = 8;
    [Setting] float m_x2WaterGravityScale = 8;
    [Setting] float m_x2WaterMoveRatio = 1;
    [Setting] float m_x2JumpWater = 30;

    [Setting] float m_x4WaterJumpForce = 4;
    [Setting] float m_x4WaterGravityScale = 4;
    [Setting] float m_x4WaterMoveRatio = 8;
    [Setting] float m_x4JumpWater = 60;

    PlayerBodyMode m_bodyMode;
    ObjPlatformWater? m_platformWater;
    bool m_onWaterSurface;
    Routine? m_ISetJumpOnWater;

    public bool SwimInWater => m_platformWater.Exists();

    public void SetWaterSwim(ObjPlatformWater? water)
    {
        // The same water again changes nothing, so a repeated null does not restart the leap.
        if (m_stopFixedUpdate || water == m_platformWater)
            return;
        m_platformWater = water;
        m_bodyMode = water is null ? PlayerBodyMode.Normal : PlayerBodyMode.Swim;
        m_jumpCountRemain = 0;
        if (water is null && !m_pipeTeleport)
            RestartRoutine(ref m_ISetJumpOnWater, ISetJumpOutWater());
    }

    public void SetWaterSurface(bool surface)
    {
        if (!m_stopFixedUpdate)
            m_onWaterSurface = surface;
    }

    /// <summary>Puts him back on his feet, dry and at rest.</summary>
    public void SetReset()
    {
        GameController.UpdateTargetYCamera(Position.Y);
        // Not done through SetWaterSwim(null), which could start the leap out of the water.
        m_platformWater = null;
        m_onWaterSurface = false;
        m_bodyMode = PlayerBodyMode.Normal;
        m_jumpCountRemain = JUMP_COUNT;
        m_rigidbody.Velocity = Vector2.Zero;
    }

    // His sensors tell him nothing while he is carried, not even that he has left the water.
    void ForgetWaterLeftBehind()
    {
        m_onWaterSurface = false;
        // Judged by his centre, not his feet, so he may still swim with his feet outside the
        // bounds.
        if (!SwimInWater || m_platformWater!.Get<Collider>()!.Bounds.Contains(m_centre.Position))
            return;
        m_platformWater = null;
        m_bodyMode = PlayerBodyMode.Normal;
    }

    IEnumerator<Wait> ISetJumpOutWater()
    {
        m_view.SetPlayerJump(false);
        // A kinematic body ignores gravity and forces, so the speed set below holds for the whole
        // leap. The loop runs for at least one step, even if the surface flag is already clear.
        m_rigidbody.Kind = BodyKind.Kinematic;
        do
        {
            m_rigidbody.VelocityY = BySize(m_jumpWater, m_x2JumpWater, m_x4JumpWater);
            yield return Wait.Step;
        }
        while (m_onWaterSurface);
        m_rigidbody.Kind = BodyKind.Dynamic;
    }

    void SetBodyPlatformUpdate()
    {
        if (SwimInWater)
        {
            m_jumpForce = BySize(m_waterJumpForce, m_x2WaterJumpForce, m_x4WaterJumpForce);
            m_gravityScale = BySize(
                m_waterGravityScale, m_x2WaterGravityScale, m_x4WaterGravityScale * GiantWaterGravityFactor);
            m_moveRatio = BySize(m_waterMoveRatio, m_x2WaterMoveRatio, m_x4WaterMoveRatio * GiantWaterMoveFactor);
        }
        else
        {
            var flies = m_isWearingFlyCopterHat && m_jumpKeep && !m_jumpUp;
            m_jumpForce = m_groundJumpForce;
            m_gravityScale = flies ? -m_helicopterForce : m_groundGravityScale;
            m_moveRatio = m_groundMoveRatio;
        }
        // SetProgessMove scales its impulse by NormalMass whatever the mass is here, so a mass of
        // 16 quarters the speed it gives: with the defaults a giant's 5 × 16 = 80 becomes 20.
        m_rigidbody.Mass = SwimInWater && m_isX4Size && m_onWaterSurface ? WadingGiantMass : NormalMass;
        if (m_gravityUpdate)
            PressToGround(Bottom, riding: OnDisc || OnCar);
    }
}
