namespace Pelko.Game.Objects;

/// <summary>A bar that drops, once, after the hero has passed beneath it.</summary>
public sealed class ObjectFlaxFall : Component
{
    internal const float HearingDistance = 10;

    [Setting] float m_timeDelay;
    [Setting(Required = true)] Body m_bodyRigid = null!;

    /// <summary>The sensor, which is stretched down to the ground.</summary>
    [Setting(Required = true)] BoxCollider m_bodyBox = null!;
    [Setting(Required = true)] LayerMask m_layerGround;
    [Setting] SoundClip? m_audio;

    /// <summary>The shudder that gives it away during the delay.</summary>
    [Setting] ClipAnimation? m_warning;

    public bool Fall { get; private set; }

    protected override void OnStart()
    {
        if (Probe.Ray(Position, -Owner.Up, float.PositiveInfinity, m_layerGround) is not { } ground)
            return;
        m_bodyBox.Size = m_bodyBox.Size.WithY(ground.Distance);
        m_bodyBox.Offset = Vector2.Down * (ground.Distance / 2);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (Fall || !contact.Other.HasTag(Tags.Player))
            return;
        m_bodyBox.Enabled = false;
        Fall = true;
        m_warning?.Play();
        After(Wait.Seconds(m_timeDelay), Drop);
    }

    void Drop()
    {
        SoundManager.PlaySound3D(m_audio, HearingDistance, loop: false, m_bodyRigid.Position);
        m_bodyRigid.Kind = BodyKind.Dynamic;
    }
}
