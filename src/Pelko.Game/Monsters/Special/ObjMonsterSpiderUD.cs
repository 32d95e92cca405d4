namespace Pelko.Game.Monsters;

/// <summary>Lets a monster down and up again on a thread, which fades when the monster dies.</summary>
public sealed class ObjMonsterSpiderUD : Component
{
    const float ThreadExtra = 1;
    const float FadeSeconds = 0.5f;

    [Setting] float m_distance = 2;

    /// <summary>Seconds for one drop.</summary>
    [Setting] float m_time = 4;
    [Setting(Required = true)] ObjMonster m_monster = null!;
    [Setting(Required = true)] SpriteRenderer m_line = null!;
    [Setting(Required = true)] SpriteRenderer m_lineHead = null!;

    protected override void OnStart()
    {
        // The tween is the monster's own, so that death and gold stop it.
        m_monster.Owner.TweenY(m_monster.Position.Y - m_distance, m_time)
            .Looped(LoopKind.Yoyo)
            .OnUpdate(SetMonsterMove);
        Listen(m_monster.onDead, SetDead);
    }

    void SetMonsterMove() => m_line.Size = m_line.Size.WithY(Math.Abs(m_monster.Owner.LocalPosition.Y) + ThreadExtra);

    void SetDead()
    {
        m_line.TweenAlpha(0, FadeSeconds);
        m_lineHead.TweenAlpha(0, FadeSeconds);
    }
}
