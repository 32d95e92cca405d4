namespace Pelko.Game.Bosses;

/// <summary>A lobbed spore that bursts on whatever it meets. Its harm comes from a danger placed with it.</summary>
public sealed class ObjectBulletMushroom : Component
{
    const float FarAboveHeight = 1;
    const float Drop = 2;
    const float ArcHeight = 5;
    const float BurstSeconds = 2;

    [Setting(Required = true)] SceneObject m_bulletIcon = null!;
    [Setting(Required = true)] SceneObject m_fxExplode = null!;
    [Setting] SoundClip? m_soundExplode;
    [Setting] float m_minXRange = 6;
    [Setting] float m_maxRange = 10;
    [Setting] float m_flyTime = 1.5f;

    bool m_start;

    /// <summary>Throws it away from the thrower's middle: far from a high point, near from a low one.</summary>
    public void Init(SceneObject shotPoint, SceneObject parent)
    {
        m_start = true;
        Position = shotPoint.Position;
        var distance = shotPoint.LocalPosition.Y > FarAboveHeight ? m_maxRange : m_minXRange;
        var side = Position.X > parent.Position.X ? 1 : -1;
        var end = new Vector2(Position.X + side * distance, shotPoint.Parent!.Position.Y - Drop);
        // One that has met nothing would otherwise hang there for good.
        Owner.TweenJump(end, ArcHeight, m_flyTime).OnComplete(Burst);
    }

    protected override void OnTriggerBegin(Contact contact) => Burst();

    void Burst()
    {
        if (!m_start)
            return;
        m_start = false;
        m_bulletIcon.SetActive(false);
        m_fxExplode.SetActive(true);
        SoundManager.PlaySound(m_soundExplode);
        Owner.Destroy(BurstSeconds);
    }
}
