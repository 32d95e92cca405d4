namespace Pelko.Game.Objects;

/// <summary>The solid tip of a falling danger, which makes it harmless when it lands.</summary>
public sealed class ObjDangerFlaxFallGround : Component
{
    [Setting(Required = true)] ObjDangerFlaxFall m_controller = null!;

    protected override void OnContactBegin(Contact contact)
    {
        if (m_controller.m_fall)
            m_controller.SetGrounded();
    }
}
