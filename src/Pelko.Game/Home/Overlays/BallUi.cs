namespace Pelko.Game.Home;

/// <summary>Keeps the hero of the home screen alive: he idles, and now and then does something else.</summary>
public sealed class BallUi : Component
{
    const float S_MAX_TIME_IDLE = 5;
    const string Idle = "idle";

    [Setting(Required = true)] Rig m_rig = null!;
    [Setting(Required = true), AnimationName(nameof(m_rig))] List<string> m_animsHome = [];
    [Setting] bool m_customAnim;

    Routine? m_idleTimer;

    protected override void OnStart()
    {
        if (m_customAnim)
            return;
        Listen(m_rig.Completed, OnAnimationComplete);
        BeginIdle();
    }

    /// <summary>Loops one animation from now on.</summary>
    public void SetAnimation(string animation)
    {
        m_customAnim = true;
        m_idleTimer?.Stop();
        m_rig.Completed.Remove(OnAnimationComplete);
        m_rig.Play(animation, loop: true);
    }

    void BeginIdle()
    {
        m_rig.Play(Idle, loop: true);
        m_idleTimer = After(Wait.Seconds(S_MAX_TIME_IDLE), () => m_rig.Play(Rng.Pick(m_animsHome), loop: true));
    }

    void OnAnimationComplete(RigEntry entry)
    {
        if (entry.Name != Idle)
            BeginIdle();
    }
}
