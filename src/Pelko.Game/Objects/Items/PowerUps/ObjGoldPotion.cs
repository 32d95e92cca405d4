namespace Pelko.Game.Objects;

/// <summary>A golden cloud that swells to its collider's size, and stays for as long as its owner keeps it.</summary>
public sealed class ObjGoldPotion : GildingZone
{
    const float StartRadius = 0.1f;

    [Setting] float m_duration = 2;
    [Setting(Required = true)] CircleCollider m_collider = null!;
    [Setting] SoundClip? m_soundHit;

    protected override void OnStart()
    {
        var fullRadius = m_collider.Radius;
        m_collider.Radius = StartRadius;
        Tween.Value(this, StartRadius, fullRadius, m_duration, radius => m_collider.Radius = radius).Linear();
    }

    protected override void OnTriggerBegin(Contact contact) => Gild(contact.Other, m_soundHit);
}
