/*
 * A touch by the hero starts one routine that trembles, drops the collider, waits and restores it.
 * The handle in m_cycle is the guard: touches during a running cycle are ignored, and a hero still
 * in contact after it starts the next.
 */
namespace Pelko.Game.Objects;

/// <summary>A cloud that dissolves some time after the hero has touched it, and comes back.</summary>
public sealed class ObjPlatformCloud : VanishingCloud
{
    [Setting(Required = true)] Rig m_Rig = null!;

    /// <summary>Seconds that it holds after the touch.</summary>
    [Setting] float m_timeDelay = 5;
    [Setting] SoundClip? m_SoundOn;
    [Setting] SoundClip? m_SoundOff;

    Routine? m_cycle;

    protected override Rig Look => m_Rig;

    protected override void OnContactStay(Contact contact)
    {
        var isHero = contact.Other.HasTag(Tags.Player) && contact.Other.Get<ObjPlayerController>() is not null;
        if (isHero && m_cycle is not { IsRunning: true })
            m_cycle = StartRoutine(IGoAndReturn());
    }

    IEnumerator<Wait> IGoAndReturn()
    {
        m_Rig.Play(ANIM_HIT, loop: true);
        yield return Wait.Seconds(m_timeDelay);
        PlaySound(m_SoundOff);
        m_Rig.Play(ANIM_OFF_ING, loop: false);
        // Solidity goes as the vanishing animation starts, so m_timeHide runs alongside that
        // animation instead of after it.
        IsSolid = false;
        yield return Wait.Seconds(m_timeHide);
        yield return Wait.For(m_Rig.Play(ANIM_ON_ING, loop: false));
        PlaySound(m_SoundOn);
        m_Rig.Play(ANIM_IDLE, loop: true);
        IsSolid = true;
    }
}
