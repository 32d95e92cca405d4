/*
 * Patrols by a position tween until contact with a swimming hero stops it, then goes from stage to
 * stage by animation and routine. The end of the taunt starts the chase, the chase lasts until
 * HasPrey turns false, and the swim home ends in a new patrol. m_bossStage decides whether a
 * contact may start a taunt.
 */
namespace Pelko.Game.Bosses;

/// <summary>Patrols a path, taunts a hero who swims into its range and chases him. Only shots hurt it.</summary>
public sealed class ObjBossCrab1 : SwimmingBoss
{
    public enum BossStage
    {
        /// <summary>On patrol.</summary>
        Normal,

        /// <summary>Taunting.</summary>
        Ready,
        Chase,
        Back,
    }

    const string TauntAnimation = "win";

    [Setting, WorldPoint] List<Vector2> m_path = [];

    /// <summary>Seconds for one pass along the path.</summary>
    [Setting] float m_time = 5;
    [Setting] float m_range = 5;
    [Setting(Required = true)] CircleCollider m_rangeCircle = null!;

    BossStage m_bossStage;

    protected override IEnumerable<string> Animations => [IdleAnimation, WalkAnimation, TauntAnimation];

    protected override void SetSpecialStart()
    {
        base.SetSpecialStart();
        m_rigidbody.GravityScale = m_gravityScale = 0;
        m_rangeCircle.Radius = m_range;
        SetMovePath();
    }

    protected override void OnTriggerStay(Contact contact)
    {
        // Contact counts for as long as it lasts, so a hero who is already in range and only then
        // starts to swim is noticed too. It also counts on the way home, where the boss breaks off
        // its return and taunts again.
        if (m_bossStage != BossStage.Chase && contact.Other.HasTag(Tags.Player) && HasPrey)
            SetPlayerFound();
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (entry.Name == TauntAnimation && !isDead)
            StartRoutine(ISetChase());
    }

    void SetMovePath()
    {
        m_bossStage = BossStage.Normal;
        SetRig(m_path.Count > 0 ? WalkAnimation : IdleAnimation, loop: true);
        if (m_path.Count > 0)
            Owner.TweenPath(m_path, m_time).Linear().Looped(LoopKind.Yoyo).OnUpdate(SetRendererDirChangeByPos);
    }

    void SetPlayerFound()
    {
        if (m_bossStage == BossStage.Ready)
            return;
        m_bossStage = BossStage.Ready;
        // Both movers have to stop here: a patrol tween would go on setting the position, and a
        // swim home would end by starting a patrol under the taunt.
        Owner.KillTweens();
        StopAllRoutines();
        SetRig(TauntAnimation);
        SoundManager.PlaySound(m_soundGreeting);
    }

    IEnumerator<Wait> ISetChase()
    {
        m_bossStage = BossStage.Chase;
        SetRig(WalkAnimation, loop: true);
        while (HasPrey)
        {
            SwimAtHero();
            yield return Wait.Frame;
        }
        StartRoutine(ISetBack());
    }

    IEnumerator<Wait> ISetBack()
    {
        m_bossStage = BossStage.Back;
        yield return Wait.For(ISwimHome());
        SetMovePath();
    }
}
