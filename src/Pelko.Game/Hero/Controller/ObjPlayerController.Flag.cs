/*
 * Carries him through the end of a level in steps that share m_endFlagActive, which also makes the
 * jump buttons do nothing. The stop ends his carried object, hat and size change; the grab puts
 * him at the pole, shrinking him first if he is a giant. SetPlayerJumpFlag then starts IWalkHome,
 * which walks him until SetPlayerControlEnd sets m_stop.
 */
namespace Pelko.Game.Hero;

// His side of the finale, which the flag pole conducts: stop, grab, slide, and walk home.
public sealed partial class ObjPlayerController
{
    const float PoleReach = 0.35f;
    const float ShrunkGiantPoleReach = 0.25f;
    const float PoleShrinkDelay = 0.05f;
    const float PolePullShare = 0.3f;
    const float PoleLeaveSeconds = 0.25f;

    bool m_endFlagActive;
    DirectionX m_endFlagMove;
    Routine? m_iFlagActive;

    /// <summary>The finale has begun, and input is ignored.</summary>
    public bool EndFlagAction => m_endFlagActive;

    public void SetPlayerEndTriggerStop(DirectionX dir)
    {
        m_endFlagActive = true;
        Owner.KillTweens();
        // A size change still running would go on scaling him during the finale.
        m_startChangingSizeCoroutine?.Stop();
        GameController.OnDeactiveBigSize();
        Face(dir);
        m_view.SetRigSeparatorEnable(true);
        GameController.DisablePausedBtn(false);
        SetBulletPickDestroy();
        m_IEUsingFlyCopterHatCoroutine?.Stop();
        m_isWearingFlyCopterHat = false;
        GameController.OnDeactiveFlycopterHat();
    }

    public void SetPlayerEndTriggerFlag(DirectionX dir, float poleX)
    {
        m_endFlagActive = true;
        Face(dir);
        m_playerAction = true;
        SetStarStop();
        // A giant who is not also enlarged ends at scale 1 and grips closer: with the pole at 10
        // and a Sign of 1 he stands at 9.75, otherwise at 9.65.
        var reach = m_isX4Size && !m_isX2Size ? ShrunkGiantPoleReach : PoleReach;
        var grip = Position.WithX(poleX - reach * dir.Sign);
        if (m_isX4Size)
            ShrinkOntoPole(grip);
        else
            Position = grip;
    }

    /// <summary>Only the first call counts.</summary>
    public void SetPlayerJumpFlag(DirectionX dir)
    {
        if (m_iFlagActive is not null)
            return;
        m_view.SetRigSeparatorEnable(false);
        SetBulletPickDestroy();
        m_iFlagActive = StartRoutine(IWalkHome(dir));
    }

    void SetPlayerControlEnd()
    {
        m_stop = true;
        m_view.SetPlayerEnd();
    }

    void ShrinkOntoPole(Vector2 grip)
    {
        // Measured once, so the step does not dwindle as he nears: a gap of 1 closes in four
        // updates, by 0.3 three times and then 0.1.
        var pull = PolePullShare * Math.Abs(grip.X - Position.X);
        m_view.SetRig(ObjPlayerView.ANIMATION_CLIMB_FLAG_OFF, loop: false);
        var shrinking = m_isX2Size
            ? Owner.TweenScale(EnlargedScale, DoorwayResizeSeconds)
            : Owner.TweenScale(1, GiantResizeSeconds);
        shrinking.Delayed(PoleShrinkDelay).OnUpdate(() => Position = Position.MovedTowards(grip, pull)).OnComplete(() =>
        {
            m_view.SetRig(ObjPlayerView.ANIMATION_CLIMB_FLAG_SLIP, loop: false);
            SetGiant(false);
        });
    }

    IEnumerator<Wait> IWalkHome(DirectionX dir)
    {
        Face(dir);
        yield return Wait.Seconds(PoleLeaveSeconds);
        SetPlayerControlMovement(PlayerControlMovement.UnLock);
        m_view.SetRigEmty(0);
        yield return Wait.Frame;
        // He must land before m_endFlagMove gives him a direction to walk in.
        yield return Wait.Until(() => Bottom);
        m_endFlagMove = dir;
        yield return Wait.Until(() => m_stop);
        m_endFlagMove = DirectionX.None;
        SetMoveRelease();
    }
}
