/*
 * Alternates a looping idle with one-shot animations: a timer plays a random pick, and its
 * completion returns the rig to idle and sets the next timer.
 */
namespace Pelko.Game.Meta;

/// <summary>Keeps a skin's preview alive: between spells of idling it plays one of its animations.</summary>
public sealed class BallStoreUi : Component
{
    const string Idle = "idle";

    [Setting(Required = true)] Rig m_rig = null!;
    [Setting, AnimationName(nameof(m_rig))] List<string> m_animations = [];
    [Setting] float m_idleTime = 2;

    List<string> m_animsHome = [];

    protected override void OnStart()
    {
        m_animsHome = m_animations.Count > 0 ? m_animations : [Idle];
        Listen(m_rig.Completed, OnAnimationComplete);
        PlayRandomLater();
    }

    void PlayRandomLater() => After(Wait.Seconds(m_idleTime), () => m_rig.Play(Rng.Pick(m_animsHome), loop: false));

    void OnAnimationComplete(RigEntry entry)
    {
        // A looping idle can report completion too; without this return it would restart itself
        // and set extra timers.
        if (entry.Name == Idle)
            return;
        m_rig.Play(Idle, loop: true);
        PlayRandomLater();
    }
}
