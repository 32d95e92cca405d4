namespace Pelko.Game.Bosses;

public abstract partial class ObjBoss
{
    /// <summary>What a contact with the hero does.</summary>
    public enum BodyStageType
    {
        /// <summary>Every touch hurts the hero.</summary>
        Strong,

        /// <summary>The head is solid and can be stomped.</summary>
        Weak,

        /// <summary>Nobody is hurt.</summary>
        Neutral,
        Dead,
    }

    /// <summary>The kind of a hit, which chooses its damage.</summary>
    public enum BodyHurtType
    {
        None,

        /// <summary>A stomp.</summary>
        Bonk,
        Bullet,
        BulletItem,

        /// <summary>A ram.</summary>
        Flax,
    }

    const float StunSoundSeconds = 1;

    /// <summary>After every assignment of the stage, changed or not.</summary>
    public readonly Signal<BodyStageType> onBodyStage = new();

    [Setting] protected int m_health = 100;
    [Setting] protected int m_dmgBullet = 5;
    [Setting] protected int m_dmgBonk = 10;
    [Setting] protected int m_dmgFlax = 30;
    [Setting] protected SoundClip? m_soundStun;
    [Setting] protected SoundClip? m_soundHurt;

    protected int m_healthRemain;

    public BodyStageType Body
    {
        get;
        protected set
        {
            field = value;
            onBodyStage.Raise(value);
        }
    }

    public bool isDead => Body == BodyStageType.Dead || m_healthRemain <= 0;

    /// <summary>Hits and contacts count.</summary>
    protected bool IsFighting => m_start && !isDead;

    /// <summary>A stomp counts even when the hero's feet have found ground too.</summary>
    protected virtual bool TakesStompFromGround => false;

    /// <summary>Takes a hit, in whatever stage.</summary>
    public virtual void SetHurt(BodyHurtType hurtType)
    {
        if (!IsFighting)
            return;
        if (hurtType != BodyHurtType.None)
            SetHurtHealth(DamageOf(hurtType));
        SoundManager.PlaySound(m_soundHurt);
    }

    /// <summary>Somebody has landed on the head.</summary>
    public virtual void SetTriggerHead(SceneObject from)
    {
        if (FindOpponent(from) is not { } hero || (hero.Bottom && !TakesStompFromGround))
            return;
        if (Body == BodyStageType.Strong)
        {
            hero.SetPlayerHurt(Owner);
        }
        else if (Body == BodyStageType.Weak)
        {
            hero.SetPlayerJumpBonk();
            SetHurt(BodyHurtType.Bonk);
            SetStomped();
        }
    }

    /// <summary>Somebody touches the body.</summary>
    public virtual void SetTriggerBody(SceneObject from)
    {
        if (Body == BodyStageType.Strong)
            FindOpponent(from)?.SetPlayerHurt(Owner);
    }

    /// <summary>The boss's answer to a stomp, which may just have killed it.</summary>
    protected virtual void SetStomped() { }

    protected int DamageOf(BodyHurtType hurtType) => hurtType switch
    {
        BodyHurtType.Bonk => m_dmgBonk,
        BodyHurtType.Bullet or BodyHurtType.BulletItem => m_dmgBullet,
        BodyHurtType.Flax => m_dmgFlax,
        _ => 0,
    };

    protected void SetHurtHealth(int damage)
    {
        m_healthRemain = Math.Max(m_healthRemain - damage, 0);
        if (m_healthRemain == 0)
            onDead.Raise();
        GameController.UpdateBossHp(m_health, m_healthRemain);
    }

    /// <summary>Waits out a stun, with its sound once a second.</summary>
    protected IEnumerator<Wait> ISetBossStunTime(float timeStun)
    {
        for (var left = timeStun; left > 0; left -= StunSoundSeconds)
        {
            SoundManager.PlaySound(m_soundStun);
            yield return Wait.Seconds(Math.Min(left, StunSoundSeconds));
        }
    }

    ObjPlayerController? FindOpponent(SceneObject from) =>
        IsFighting && from.GetInParents<ObjPlayerController>() is { Dead: false } hero ? hero : null;
}
