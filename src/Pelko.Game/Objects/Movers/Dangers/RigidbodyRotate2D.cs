namespace Pelko.Game.Objects;

/// <summary>Points one axis of its object along a body's flight.</summary>
public sealed class RigidbodyRotate2D : Component
{
    public enum AxisType
    {
        Up,
        Right,

        /// <summary>Points out of the screen, where no flight leads, so the object is left as it is.</summary>
        Forward,
    }

    const float UpDegrees = 90;

    /// <summary>When unset, the body of the same object.</summary>
    [Setting] Body? m_Rigidbody;
    [Setting] AxisType m_Axis = AxisType.Right;

    public void SetAxis()
    {
        if (!m_Rigidbody.Exists() || m_Rigidbody.Velocity == Vector2.Zero || m_Axis == AxisType.Forward)
            return;
        Owner.Rotation = m_Rigidbody.Velocity.Angle - (m_Axis == AxisType.Up ? UpDegrees : 0);
    }

    protected override void OnCreate()
    {
        m_Rigidbody ??= Get<Body>();
        if (m_Rigidbody is null)
            Log.Error($"{Owner.Name}: a physics body is required");
    }

    protected override void OnStep() => SetAxis();
}
