namespace Pelko.Game.Objects;

/// <summary>Turns the picture of a sliding body so that it seems to roll.</summary>
public sealed class ObjectRock : Component
{
    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting(Required = true)] SceneObject m_rock = null!;

    // In steps, so that it stands still in a pause.
    protected override void OnStep()
    {
        if (m_rigidbody.VelocityX != 0)
            m_rock.Rotation -= m_rigidbody.VelocityX;
    }
}
