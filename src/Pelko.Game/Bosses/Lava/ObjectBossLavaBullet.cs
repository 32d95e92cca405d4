namespace Pelko.Game.Bosses;

/// <summary>A lava stone, which bursts on the first thing that it touches. Its harm comes from a danger.</summary>
public sealed class ObjectBossLavaBullet : Component
{
    const float BurstSeconds = 2;

    [Setting] SceneObject? m_fxExplosion;
    [Setting] SoundClip? m_audioExplode;

    /// <summary>What a stone that was told to leaves where it bursts.</summary>
    [Setting] SceneObject? m_bulletPick;

    bool m_start;
    bool m_bulletPickCreate;

    /// <summary>Arms the stone.</summary>
    public void SetInit(bool bulletCreate) => (m_start, m_bulletPickCreate) = (true, bulletCreate);

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!m_start)
            return;
        m_start = false;
        SoundManager.PlaySound(m_audioExplode);
        if (m_bulletPickCreate)
            m_bulletPick?.ShowCopyAt(Position, Owner.Parent);
        m_fxExplosion?.ShowCopyAt(Position, Owner.Parent).Destroy(BurstSeconds);
        Owner.Destroy();
    }
}
