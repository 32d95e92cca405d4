namespace Pelko.Game.Monsters;

public abstract partial class ObjMonster
{
    [Setting] protected SoundClip? m_SoundTriggerHead;
    [Setting] protected SoundClip? m_SoundTriggerDead;

    /// <summary>One of the hero's shots has hit.</summary>
    public virtual void SetDeadBullet(SceneObject from) => SetDead(from, stunX: true, stunUp: true);

    /// <summary>The hero has landed on the head.</summary>
    protected internal virtual void SetTriggerHead(SceneObject from)
    {
        if (FindLivingHero(from) is not { } hero)
            return;

        if (IsOverpoweredBy(hero))
        {
            KnockOut(from, stomped: true);
            return;
        }

        SoundManager.PlaySound(m_SoundTriggerHead);
        OnStomped(hero);
        hero.SetPlayerJumpBonk();
    }

    /// <summary>The hero or another monster touches the body; this comes in every step of the touch.</summary>
    protected internal virtual void SetTriggerBody(SceneObject from)
    {
        if (FindLivingHero(from) is not { } hero)
            return;

        if (IsOverpoweredBy(hero) || hero.Slide)
            KnockOut(from, stomped: false);
        else
            OnTouched(hero);
    }

    /// <summary>What a plain stomp does, between its sound and the hero's bounce.</summary>
    protected virtual void OnStomped(ObjPlayerController hero) => SetDead(hero.Owner, stunX: false, stunUp: false);

    /// <summary>What a plain touch does.</summary>
    protected virtual void OnTouched(ObjPlayerController hero) => hero.SetPlayerHurt(Owner);

    /// <summary>What a stomp or touch does when the hero is the stronger, after its sound.</summary>
    protected virtual void OnOverpowered(SceneObject from, bool stomped) => SetDead(from, stunX: true, stunUp: true);

    /// <summary>The hero to whom an object belongs, as long as both he and the monster are alive.</summary>
    protected ObjPlayerController? FindLivingHero(SceneObject from) =>
        !Dead && from.GetInParents<ObjPlayerController>() is { Dead: false } hero ? hero : null;

    bool IsOverpoweredBy(ObjPlayerController hero) => m_golded || hero.StarActive || hero.X4SizeActive;

    void KnockOut(SceneObject from, bool stomped)
    {
        SoundManager.PlaySound(m_SoundTriggerDead);
        OnOverpowered(from, stomped);
    }
}
