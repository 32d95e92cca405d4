/*
 * Moves the boss out and back by two chained tweens, topples it, and holds it stunned and then
 * dizzy until it gets up. Tween completions lead through the charge, while the stun begins from
 * SetRigComplete when the topple animation ends. A stomp goes straight to the dizzy routine
 * through SetStomped, and the end of the get-up animation restarts the cycle.
 */
namespace Pelko.Game.Bosses;

// The third attack, and the stun that it ends in.
public sealed partial class ObjBossTurtle
{
    const string SpinStartAnimation = "attack_3_1";
    const string SpinAnimation = "attack_3_2_loop";
    const string ToppleAnimation = "attack_3_3_stun";
    const string StunAnimation = "attack_3_4_stun_loop";
    const string DizzyAnimation = "chopmat";
    const string GetUpAnimation = "attack_3_5_stun_end_idle";

    [Setting] float m_3Delay = 1.5f;

    /// <summary>The charge's length. It goes to the left whichever way the boss faces.</summary>
    [Setting] float m_3Limit = 25;

    // The way out, and the way back.
    [Setting] float m_3Delay1;
    [Setting] float m_3Time1 = 6;
    [Setting] Ease m_3Ease1 = Ease.OutSine;
    [Setting] float m_3Delay2;
    [Setting] float m_3Time2 = 6;
    [Setting] Ease m_3Ease2 = Ease.OutSine;

    [Setting] float m_stunTime = 4;
    [Setting] float m_dizzyTime = 2;
    [Setting] SoundClip? m_soundSpinStart;
    [Setting] SoundClip? m_soundSpinLoop;

    /// <summary>Shown only while the boss is stunned.</summary>
    [Setting(Required = true)] SceneObject m_colliderHead = null!;

    /// <summary>
    /// Both ends are worked out once, in SetSpecialStart: from a start at x = 30 with m_3Limit = 25
    /// the charge runs to 5 and back to 30, so repeated charges do not drift.
    /// </summary>
    float m_3PosX1;
    float m_3PosX2;
    bool m_bossSpin;
    Routine? m_iBossStun;

    protected override void SetStomped()
    {
        if (!isDead)
            StartRoutine(ISetBossDizzy());
    }

    void Charge()
    {
        SetRig(SpinAnimation, loop: true);
        StartRoutine(ISetBossSpin());
        m_rigidbody.TweenX(m_3PosX2, m_3Time1).Eased(m_3Ease1).Delayed(m_3Delay1).OnComplete(ChargeBack);
    }

    void ChargeBack() => m_rigidbody.TweenX(m_3PosX1, m_3Time2).Eased(m_3Ease2).Delayed(m_3Delay2).OnComplete(Topple);

    void Topple()
    {
        SetRig(ToppleAnimation);
        Body = BodyStageType.Weak;
        m_colliderHead.SetActive(true);
        m_bossSpin = false;
    }

    IEnumerator<Wait> ISetBossSpin()
    {
        m_bossSpin = true;
        // The flag is looked at once per clip length, so Topple lets the clip under way play out
        // and only prevents the next one.
        while (m_bossSpin && m_soundSpinLoop is not null)
        {
            SoundManager.PlaySound(m_soundSpinLoop);
            yield return Wait.Seconds(m_soundSpinLoop.Length);
        }
    }

    IEnumerator<Wait> ISetBossStun()
    {
        LogStage("Stun Start");
        SetRig(StunAnimation, loop: true);
        yield return Wait.For(ISetBossStunTime(m_stunTime));
        StartRoutine(ISetBossDizzy());
    }

    IEnumerator<Wait> ISetBossDizzy()
    {
        LogStage("Dizzy Start");
        // After a stomp the stun routine may still be waiting, and left alone it would start a
        // second dizzy spell when its time ran out.
        m_iBossStun?.Stop();
        m_iBossStun = null;
        SetRig(DizzyAnimation, loop: true);
        Body = BodyStageType.Neutral;
        m_colliderHead.SetActive(false);
        yield return Wait.Seconds(m_dizzyTime);
        SetRig(GetUpAnimation);
        Body = BodyStageType.Strong;
        LogStage("Awake");
    }
}
