namespace Pelko.Game.Objects;

/// <summary>Fills the column between a hanging danger and the ground, and lets it drop when the hero enters.</summary>
public sealed class ObjDangerFlaxFallCheck : Component
{
    /// <summary>Further than any level is high.</summary>
    const float Reach = 1000;

    [Setting(Required = true)] ObjDangerFlaxFall m_controller = null!;
    [Setting(Required = true)] LayerMask m_LayerGround;

    protected override void OnStart()
    {
        if (!m_controller.m_fall || Get<BoxCollider>() is not { } column)
            return;
        if (Probe.Ray(Position, -Owner.Up, Reach, m_LayerGround) is not { } ground)
            return;
        column.Size = column.Size.WithY(ground.Distance);
        column.Offset = new(0, -ground.Distance / 2);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_controller.m_fall && contact.Other.HasTag(Tags.Player))
            m_controller.SetFall();
    }
}
