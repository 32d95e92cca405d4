namespace Pelko.Game.Objects;

/// <summary>The falling part of a dropping bar, which breaks on the first thing that it meets.</summary>
public sealed class ObjectFlaxFallChild : Component
{
    [Setting(Required = true)] ObjectFlaxFall m_flax = null!;
    [Setting] SceneObject? m_effectDead;
    [Setting] SoundClip? m_audio;

    bool m_stop;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (m_stop || !m_flax.Fall)
            return;
        m_stop = true;
        SoundManager.PlaySound3D(m_audio, ObjectFlaxFall.HearingDistance, loop: false, Position);
        m_effectDead?.ShowCopyAt(Position, m_flax.Owner.Parent);
        m_flax.Owner.Destroy();
    }
}
