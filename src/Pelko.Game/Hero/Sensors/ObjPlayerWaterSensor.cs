namespace Pelko.Game.Hero;

/// <summary>A trigger on the hero that reports water to him while he lives.</summary>
public abstract class ObjPlayerWaterSensor : Component
{
    [Setting(Required = true)] ObjPlayerController m_player = null!;

    /// <summary>Called with the water in every step that it is touched, and with none when it is left.</summary>
    protected abstract void Report(ObjPlayerController hero, Collider? water);

    protected override void OnTriggerStay(Contact contact)
    {
        if (Counts(contact))
            Report(m_player, contact.Other);
    }

    protected override void OnTriggerEnd(Contact contact)
    {
        if (Counts(contact))
            Report(m_player, null);
    }

    bool Counts(Contact contact) => !m_player.Dead && contact.Other.HasTag(Tags.WaterSwim);
}
