/*
 * Drives the boss's cycle from its animations: ISetBossAttack idles and then plays an attack, an
 * event inside the animation fires the ball, and the animation's completion picks the next step in
 * SetRigComplete. The end of the get-up animation calls SetBossFight, which starts again at attack
 * 1. Since each step waits for a completion, an animation replaced midway must have another way to
 * lead on, as a stomp has through the dizzy routine.
 */
namespace Pelko.Game.Bosses;

/// <summary>
/// A boss with one fixed cycle: a fire ball, a series of them, a spinning charge to the left and back, and a stun.
/// </summary>
public sealed partial class ObjBossTurtle : ObjBoss
{
    const string IdleAnimation = "idle";
    const string AttackEvent = "attack";

    /// <summary>Played for a stomp in place of the hurt sound.</summary>
    [Setting] SoundClip? m_soundJumpOnHead;

    protected override bool HasIntro => true;

    protected override IEnumerable<string> Animations =>
    [
        IdleAnimation, ShotAnimation, SeriesStartAnimation, SeriesShotAnimation, SeriesEndAnimation,
        SpinStartAnimation, SpinAnimation, ToppleAnimation, StunAnimation, DizzyAnimation, GetUpAnimation,
    ];

    /// <summary>
    /// Takes the damage and plays a sound without setting an animation here, since that could cut
    /// off the one whose completion carries the cycle forward.
    /// </summary>
    public override void SetHurt(BodyHurtType hurtType)
    {
        if (!IsFighting || hurtType == BodyHurtType.None)
            return;
        SetHurtHealth(DamageOf(hurtType));
        SoundManager.PlaySound(hurtType == BodyHurtType.Bonk ? m_soundJumpOnHead : m_soundHurt);
    }

    protected override void SetSpecialStart()
    {
        UseOwnGravity();
        SetRig(IdleAnimation, loop: true);
        // Fills the count for the first series; later ones rely on the refill in ContinueSeries.
        m_2CountRemain = m_2Count;
        (m_3PosX1, m_3PosX2) = (Position.X, Position.X - m_3Limit);
        m_colliderHead.SetActive(false);
    }

    // It greets the hero with a shot that has no fire in it, and the fight begins when that is over.
    protected override void SetBossReady() => SetRig(ShotAnimation);

    protected override void SetBossFight() => StartRoutine(ISetBossAttack(1, m_1Delay, ShotAnimation));

    protected override void SetRigEvent(RigEntry entry, string name)
    {
        if (isDead || name != AttackEvent)
            return;
        // The greeting uses the same animation and event as the first attack, so m_start alone
        // tells whether the event means a sound or a ball.
        if (!m_start)
            SoundManager.PlaySound(m_soundGreeting);
        else if (entry.Name == ShotAnimation)
            FireSingle();
        else if (entry.Name == SeriesShotAnimation)
            FireOfSeries();
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
            return;
        switch (entry.Name)
        {
            // The greeting shot is over, so the base's own SetBossReady, held back by the override
            // above, runs now. Once m_start is set, the same animation leads on to the series
            // instead.
            case ShotAnimation when !m_start:
                base.SetBossReady();
                break;
            case ShotAnimation:
                StartRoutine(ISetBossAttack(2, m_2Delay, SeriesStartAnimation));
                break;
            case SeriesStartAnimation:
                SetRig(SeriesShotAnimation, loop: m_2DelayEach <= 0);
                break;
            case SeriesShotAnimation:
                ContinueSeries();
                break;
            case SeriesEndAnimation:
                StartRoutine(ISetBossAttack(3, m_3Delay, SpinStartAnimation, m_soundSpinStart));
                break;
            case SpinStartAnimation:
                Charge();
                break;
            // A stomp during the topple has already made the body Neutral and begun the dizzy
            // spell, so a late completion must not lay a stun over it.
            case ToppleAnimation when Body != BodyStageType.Neutral:
                m_iBossStun = StartRoutine(ISetBossStun());
                break;
            case GetUpAnimation:
                LogStage("Reset");
                SetBossFight();
                break;
        }
    }

    /// <summary>
    /// Attack 1 with its default delay of 2 stands idle for two seconds and then plays its
    /// animation; what follows is up to that animation's event and completion.
    /// </summary>
    IEnumerator<Wait> ISetBossAttack(int number, float delay, string animation, SoundClip? sound = null)
    {
        SetRig(IdleAnimation, loop: true);
        Body = BodyStageType.Strong;
        yield return Wait.Seconds(delay);
        LogStage($"Attack {number} Start");
        SetRig(animation);
        SoundManager.PlaySound(sound);
    }

    static void LogStage(string stage) => Log.Info($"[Debug] ========== Boss {stage}!!");
}
