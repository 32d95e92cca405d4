/*
 * Turns contacts with the mech's body into lost health, and lets bombs fall on it one at a time.
 * The two trigger handlers filter a contact and call SetHurt, which lowers m_health, reports it to
 * GameController and raises m_protected for a short span. The handlers and the typed SetHurt read
 * that flag, so such hits cost nothing within the span. IBombFall runs beside them as a routine,
 * and waits for the previous bomb to be gone before it drops the next.
 */
namespace Pelko.Game.Modes;

// What costs the mech health: monsters that reach it and the bombs that drop on it.
public sealed partial class ObjBossApe
{
    const float BombFirstSeconds = 1;
    const float BombExtraLifeSeconds = 10;

    [Setting] float m_bombSpawmDistance = 20;
    [Setting] float m_bombFallSpeed = 0.25f;
    [Setting] SceneObject? m_bombFallDown;
    [Setting] SceneObject? m_fxBombDestroy;
    [Setting] SoundClip? m_soundBombDestroy;

    SceneObject? m_bombFallExist;
    Routine? m_iBombFallSpawm;
    Routine? m_iProtected;

    public bool IsProtected => m_protected;

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!IsBodyTrigger(contact) || !contact.Other.HasTag(Tags.HurtTrigger) || m_protected
            || m_Body == BodyStage.Wait)
            return;
        if (contact.Other.Owner.GetInParents<ObjMonster>() is { Body: not (ObjMonster.BodyStageType.Slide
            or ObjMonster.BodyStageType.Dead) })
            SetHurt(BodyHurtType.Monster);
    }

    /// <summary>
    /// Stay is raised again while the contact lasts, so a bomb that arrives under protection is not
    /// missed: it bursts and hurts once the protection has run out.
    /// </summary>
    protected override void OnTriggerStay(Contact contact)
    {
        if (!IsBodyTrigger(contact) || !contact.Other.HasTag(Tags.Block) || m_protected || m_Body == BodyStage.Wait)
            return;
        var bomb = contact.Other.Owner;
        // Climbs while the parent is tagged as a block too, so the whole bomb bursts and not just
        // the piece that was touched.
        while (bomb.Parent is { } parent && parent.HasTag(Tags.Block))
            bomb = parent;
        BurstBomb(bomb);
        SetHurt(BodyHurtType.Bomb);
    }

    // The fists carry hit areas of their own, and the cockpit carries the hero.
    bool IsBodyTrigger(Contact contact) =>
        !contact.Own.Owner.IsWithin(m_punchFinishLeft) && !contact.Own.Owner.IsWithin(m_punchFinishRight)
        && !contact.Own.Owner.IsWithin(m_playerCockpit);

    public void SetHurt(BodyHurtType type)
    {
        if (m_protected || m_Body is BodyStage.Wait or BodyStage.Dead)
            return;
        SetHurt(type == BodyHurtType.Bomb ? m_dmgBomb : m_dmgMonster);
    }

    /// <summary>
    /// Does not look at m_protected itself. With 100 health a hit of 10 leaves 90; damage equal to
    /// the health already ends at 0.
    /// </summary>
    public void SetHurt(int damage)
    {
        if (damage >= m_health)
        {
            GameController.HealthOutMonkeyPunchMode();
            m_health = 0;
        }
        else
        {
            m_health -= damage;
        }
        GameController.UpdateBossHp(m_healthRemain, m_health);
        m_protected = true;
        // An earlier timer left running would end the new protection too soon.
        m_iProtected?.Stop();
        m_iProtected = After(m_protectedTime > 0 ? Wait.Seconds(m_protectedTime) : Wait.Frame, () => m_protected = false);
    }

    IEnumerator<Wait> IBombFall()
    {
        yield return Wait.Seconds(BombFirstSeconds);
        while (true)
        {
            yield return Wait.Until(() => !m_bombFallExist.Exists());
            yield return Wait.Until(() => m_Body != BodyStage.Wait);
            if (m_bombFallDown is not { } template)
                yield break;
            var bomb = Spawn(template, Position + Vector2.Up * m_bombSpawmDistance);
            bomb.Get<Body>()?.Velocity = new(0, -m_bombFallSpeed);
            bomb.Destroy(m_bombSpawmDistance * m_bombFallSpeed + BombExtraLifeSeconds);
            m_bombFallExist = bomb;
        }
    }
}
