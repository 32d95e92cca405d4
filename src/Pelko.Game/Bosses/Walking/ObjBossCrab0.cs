/*
 * Runs a round of walking, hanging in the air, dropping, being rammed up, landing and lying
 * stunned. OnStep makes the changes that depend on feet and velocity, SetRigComplete those that
 * wait for an animation, and two routines add the pauses. The height lock ties them together: it
 * holds the boss up at an edge, its release lets it drop, and a ram is refused while it is on.
 * m_hurtFlax lets one ram a round cost health.
 */
namespace Pelko.Game.Bosses;

/// <summary>Walks off an edge and lies where it drops, until the car rams it back up. It cannot be stomped.</summary>
public sealed class ObjBossCrab0 : WalkingBoss
{
    /// <summary>
    /// In a normal round Air hangs with the height locked, Fall1 drops, Up rises from the ram, and
    /// Fall2 comes down to Land. The waits for a ram all pass in Fall1, even once it lies on the
    /// ground.
    /// </summary>
    public enum ActionStage
    {
        Idle,
        Walk,
        Air,
        Fall1,
        Up,
        Fall2,
        Land,
        Stun,
    }

    const float SettlingSeconds = 0.05f;

    /// <summary>After a stun it walks this long before its height is locked and a ram counts again.</summary>
    const float FreeWalkSeconds = 1;

    [Setting] float m_walk = 3;
    [Setting] float m_fallingDelay = 1;
    [Setting] float m_hurtUp = 10;

    /// <summary>Raised false at the top of its flight and after its death.</summary>
    [Setting, RaisesKey] List<string> m_keyBossHurt = ["BOSS_HURT"];
    [Setting] LayerMask m_layerGround;

    /// <summary>This round's ram has been taken.</summary>
    bool m_hurtFlax;
    ActionStage m_actionStage;

    protected override IEnumerable<string> Animations =>
        [.. base.Animations, "fall_1", "fall_2", "fall_3", "fall_4", "fall_5", "fall_6", "fall_7"];

    /// <summary>
    /// Rotation stays frozen either way, so the setter switches the vertical axis alone.
    /// </summary>
    bool IsHeightLocked
    {
        get => (m_rigidbody.Freeze & Freeze.Y) != 0;
        set => m_rigidbody.Freeze = value ? Freeze.Y | Freeze.Rotation : Freeze.Rotation;
    }

    public override void SetHurt(BodyHurtType hurtType)
    {
        if (hurtType == BodyHurtType.Flax)
            TakeRam();
        else
            base.SetHurt(hurtType);
    }

    protected override void SetBossFight()
    {
        Enter(ActionStage.Walk, "walk", loop: true);
        IsHeightLocked = true;
    }

    protected override void SetBossDead()
    {
        base.SetBossDead();
        // Shot while it treads the air, it must not hang there.
        IsHeightLocked = false;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (isDead)
            return;
        if (m_actionStage == ActionStage.Walk)
            Walk();
        // Feet are checked only from Fall2 on, because right after the ram they may still touch
        // the ground it was thrown from, which would pass for a landing.
        if (m_actionStage == ActionStage.Up && m_rigidbody.VelocityY < FallingSpeed)
        {
            m_actionStage = ActionStage.Fall2;
            RaiseHurtKeys();
        }
        if (m_actionStage == ActionStage.Fall2 && CountFeetOn(m_layerGround) > 0)
        {
            Enter(ActionStage.Land, "fall_7");
            GameController.ShakeCamera();
        }
    }

    protected override void SetRigComplete(RigEntry entry)
    {
        if (isDead)
        {
            // A dead boss gets no further stage, but the keys still have to be raised once its
            // death animation is over.
            if (entry.Name == DeathAnimation)
                RaiseHurtKeys();
            return;
        }
        switch (entry.Name)
        {
            case "fall_1":
                StartRoutine(ISetBossFalling());
                break;
            case "fall_2":
                SetRig("fall_3", loop: true);
                break;
            case "fall_4":
                Enter(ActionStage.Up, "fall_5");
                break;
            case "fall_5":
                SetRig("fall_6", loop: true);
                break;
            case "fall_7":
                StartRoutine(ISetBossStun());
                break;
        }
    }

    void Walk()
    {
        if (CountFeetOn(m_layerGround) == 0)
        {
            Enter(ActionStage.Air, "fall_1");
            // In the second after a stun the height is not locked yet, so an edge met then needs
            // the lock here, or the boss would drop without its pause in the air.
            IsHeightLocked = true;
        }
        if (IsWallAhead)
            SetRendererDirChangeByFlip();
        // The stage is read again because the edge check may just have changed it, which stops the
        // boss in the same step.
        Move(m_actionStage == ActionStage.Walk ? m_walk : 0);
    }

    void TakeRam()
    {
        // A ram that cannot lift it would leave it waiting for a landing that never comes.
        if (!IsFighting || IsHeightLocked)
            return;
        m_rigidbody.VelocityY = m_hurtUp;
        // A further ram in the same round throws it up again but costs no health and does not
        // restart the animation. The animation is set before the base takes the blow, so whatever
        // the base sets in answer stands.
        if (!m_hurtFlax)
        {
            m_hurtFlax = true;
            SetRig("fall_4");
            base.SetHurt(BodyHurtType.Flax);
        }
        SoundManager.PlaySound(m_soundHurt);
    }

    IEnumerator<Wait> ISetBossFalling()
    {
        yield return Wait.Seconds(m_fallingDelay);
        Enter(ActionStage.Fall1, "fall_2");
        IsHeightLocked = false;
    }

    IEnumerator<Wait> ISetBossStun()
    {
        LogStun();
        yield return Wait.Seconds(SettlingSeconds);
        m_actionStage = ActionStage.Stun;
        yield return Wait.For(ISetBossStunTime(m_stunTime));
        SetRendererDirChangeByFlip();
        Enter(ActionStage.Walk, "walk", loop: true);
        yield return Wait.Seconds(FreeWalkSeconds);
        // With the lock back on, rams are refused again, so clearing m_hurtFlax takes effect at
        // the next drop, when ISetBossFalling releases the height.
        IsHeightLocked = true;
        m_hurtFlax = false;
        LogAwake();
    }

    void RaiseHurtKeys()
    {
        foreach (var key in m_keyBossHurt)
            GameController.DoTrigger(key, false);
    }

    void Enter(ActionStage stage, string animation, bool loop = false)
    {
        m_actionStage = stage;
        SetRig(animation, loop);
    }
}
