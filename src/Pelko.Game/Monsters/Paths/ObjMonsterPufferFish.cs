namespace Pelko.Game.Monsters;

/// <summary>A fish that swells, colliders and all, while the hero is near. Fireballs bounce off it.</summary>
public sealed class ObjMonsterPufferFish : PathMonster
{
    [Setting] float m_scaleChange = 1.5f;

    /// <summary>Every change, in either direction, first overshoots the swollen size by this much.</summary>
    [Setting] float m_scaleChangeExtra = 0.25f;
    [Setting] float m_timeChange = 0.5f;
    [Setting] float m_range = 5;
    [Setting] float m_goldGravityScale = 0.5f;

    /// <summary>Spares the fish from measuring while the hero is far away.</summary>
    [Setting(Required = true)] CircleCollider m_circleCollider = null!;
    [Setting] SoundClip? m_inflateSound;
    [Setting] SoundClip? m_deflateSound;

    ObjPlayerController? m_playerController;
    Tween? m_attackPlayerTween;
    bool m_attackPlayer;

    protected override string MoveAnimation => "swim";

    protected override bool ShrugsOffFire => true;
    protected override float GoldGravityScale => m_goldGravityScale;

    protected override void OnStart()
    {
        base.OnStart();
        m_bulletDead = false;
        m_circleCollider.Radius = m_range;
        m_playerController = Scene.Find<ObjPlayerController>();
    }

    protected override void OnTriggerStay(Contact contact) => Enabled |= contact.Own == m_circleCollider;

    protected override void OnStep()
    {
        if (m_golded || !m_playerController.Exists())
            return;

        var isNear = Vector2.Distance(Position, m_playerController.Position) <= m_range;
        if (isNear != m_attackPlayer)
            SetInflated(isNear);
        Enabled = isNear;
    }

    void SetInflated(bool inflated)
    {
        m_attackPlayer = inflated;
        SoundManager.PlaySound(inflated ? m_inflateSound : m_deflateSound);
        m_attackPlayerTween?.Kill();
        ScaleTo(m_scaleChange + m_scaleChangeExtra).OnComplete(() => ScaleTo(inflated ? m_scaleChange : 1));
    }

    Tween ScaleTo(float scale) => m_attackPlayerTween = Owner.TweenScale(new Vector2(scale), m_timeChange / 2).Linear();
}
