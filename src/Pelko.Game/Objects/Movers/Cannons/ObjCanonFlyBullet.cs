namespace Pelko.Game.Objects;

/// <summary>Holds the hero from the moment that a cannon takes him until he hits something solid, or dies.</summary>
public sealed class ObjCanonFlyBullet : Component
{
    public readonly Signal onRelease = new();

    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting] SceneObject? m_effectLand;
    [Setting] SoundClip? m_soundLand;

    ObjPlayerController? m_player;
    Vector2 m_flightVelocity;

    public Body Body => m_rigidbody;

    public void SetInit(ObjPlayerController hero)
    {
        m_player = hero;
        hero.actionDying.Add(Release);
        SetCarried(hero, true);
    }

    /// <summary>Takes him aboard. Not before the shot: hiding him with it would end the timers of his powers.</summary>
    public void Seat(Vector2 localPosition)
    {
        if (m_player is not { } hero)
            return;
        hero.Owner.SetParent(Owner);
        hero.Owner.LocalPosition = localPosition;
        hero.View.SetDrawingHidden(false);
    }

    protected override void OnStep() => m_flightVelocity = m_rigidbody.Velocity;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.GetInParents<ObjMonster>() is { } monster)
        {
            // Or he could come to rest on it, and never be let out.
            contact.Own.Ignore(contact.Other);
            m_rigidbody.Velocity = m_flightVelocity;
            m_player?.SetPlayerHurt(monster.Owner);
            return;
        }
        m_effectLand?.ShowCopyAt(contact.Point, Owner.Parent);
        SoundManager.PlaySound(m_soundLand);
        Release();
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.GetInParents<ObjDanger>() is { } danger && danger.HurtsThrough(contact.Other))
            danger.SetHit(m_player?.Owner);
    }

    void Release()
    {
        if (m_player is not { } hero)
            return;
        m_player = null;
        hero.actionDying.Remove(Release);
        hero.Owner.SetParent(hero.ParentPrimary);
        hero.View.SetDrawingHidden(false);
        SetCarried(hero, false);
        Owner.Destroy();
        onRelease.Raise();
    }

    static void SetCarried(ObjPlayerController hero, bool carried)
    {
        hero.View.Enabled = !carried;
        hero.Enabled = !carried;
        hero.SetStopFixedUpdate(carried);
        hero.Body.Simulated = !carried;
        hero.Body.Velocity = Vector2.Zero;
    }
}
