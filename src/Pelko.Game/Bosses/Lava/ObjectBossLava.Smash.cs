namespace Pelko.Game.Bosses;

// The first attack: it slides until a hand is over the hero, and smashes with it.
public sealed partial class ObjectBossLava
{
    const string LeftSmashAnimation = "attack_1";
    const string RightSmashAnimation = "attack_2";
    const int SecondHandTrack = 1;
    const float HitDelaySeconds = 0.02f;
    const float HitSeconds = 0.05f;

    /// <summary>An impulse at every step, so the body's mass and drag decide the pace.</summary>
    [Setting] float m_moveForce = 5;
    [Setting] float m_smashDelay = 1;
    [Setting] int m_smashCount = 2;

    /// <summary>Where the left hand is; shown, and so hurting, at the moment of its smash.</summary>
    [Setting(Required = true)] SceneObject m_triggerHandL = null!;
    [Setting(Required = true)] SceneObject m_triggerHandR = null!;

    int m_smashCountRemain;
    bool m_action01FindPlayer;
    Routine? m_afterSmash;

    /// <summary>A hand is over the hero.</summary>
    public void SetBossAction01FindPlayer() => m_action01FindPlayer = true;

    IEnumerator<Wait> ISetBossAction01FindPlayer(bool smashCountRemainReset)
    {
        m_action01FindPlayer = false;
        yield return Wait.Until(() => m_action01FindPlayer);
        SetBossAction01(smashCountRemainReset);
    }

    void SetBossAction01FindPlayerMove()
    {
        if (m_action01FindPlayer)
        {
            m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
            m_rigidbody.VelocityX = 0;
            return;
        }
        m_rigidbody.Freeze = Freeze.Rotation;
        var hand = DistanceToHero(m_triggerHandL) <= DistanceToHero(m_triggerHandR) ? m_triggerHandL : m_triggerHandR;
        var way = m_playerController.Position.X < hand.Position.X ? Vector2.Left : Vector2.Right;
        m_rigidbody.AddImpulse(way * m_moveForce);
    }

    void SetBossAction01(bool smashCountRemainReset)
    {
        Body = BodyStageType.Strong;
        if (smashCountRemainReset)
            m_smashCountRemain = m_smashCount;
        var (left, right) = (DistanceToHero(m_triggerHandL), DistanceToHero(m_triggerHandR));
        SetRig(left <= right ? LeftSmashAnimation : RightSmashAnimation);
        if (left == right)
            SetRig(RightSmashAnimation, index: SecondHandTrack);
    }

    static IEnumerator<Wait> ISetBossAction01Smash(SceneObject hand)
    {
        yield return Wait.Seconds(HitDelaySeconds);
        hand.SetActive(true);
        yield return Wait.Seconds(HitSeconds);
        hand.SetActive(false);
    }

    // Both hands of a double smash count, but only one cycle may go on from it, and no pose may be left held.
    void EndSmash(RigEntry smash)
    {
        if (smash == m_rig.Current(SecondHandTrack))
            m_rig.Empty(SecondHandTrack, 0);
        RestartRoutine(ref m_afterSmash, --m_smashCountRemain > 0 ? ISmashAgain() : ISetBossStun());
    }

    IEnumerator<Wait> ISmashAgain()
    {
        SetRig(IdleAnimation, loop: true);
        yield return Wait.Seconds(m_smashDelay);
        StartRoutine(ISetBossAction01FindPlayer(false));
    }

    float DistanceToHero(SceneObject hand) => Math.Abs(m_playerController.Position.X - hand.Position.X);
}
