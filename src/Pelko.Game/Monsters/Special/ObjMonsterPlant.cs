/*
 * Alternates between rising and sinking in one endless routine, each move being a tween relative
 * to the current height. SetDead replaces the inherited death: it raises onDead, whose listener
 * here stops the tween and the routine, and then starts the destroying routine. m_vanishing marks
 * that state, and also bars a second death and gilding.
 */
namespace Pelko.Game.Monsters;

/// <summary>Rises out of a pipe and sinks back by the clock. Killed, it just vanishes, and pays nothing.</summary>
public sealed class ObjMonsterPlant : FloatingMonster
{
    [Setting] float m_distance = 1.5f;
    [Setting] float m_timeMove = 2;
    [Setting] float m_timeShow = 4;
    [Setting] float m_timeHide = 4;
    [Setting] Ease m_easeShow = Ease.Linear;
    [Setting] Ease m_easeHide = Ease.Linear;

    Routine? m_ISetMove;

    /// <summary>A killed plant never enters the stage Dead.</summary>
    bool m_vanishing;

    public override void SetDead(SceneObject from, bool stunX, bool stunUp)
    {
        if (Dead || m_vanishing)
            return;

        m_vanishing = true;
        onDead.Raise();
        StartRoutine(ISetDeadDestroy(time: false));
    }

    public override bool SetTurnGold() => !m_vanishing && base.SetTurnGold();

    protected override void OnStart()
    {
        base.OnStart();
        Listen(onDead, SetDeadStop);
        m_ISetMove = StartRoutine(ISetMove());
    }

    IEnumerator<Wait> ISetMove()
    {
        while (true)
        {
            // Each wait also covers the tween begun before it, so MoveBy measures from a settled
            // height: the rise that starts at 6 seconds ends at 8, and the sinking starts at 12.
            yield return Wait.Seconds(m_timeHide + m_timeMove);
            MoveBy(m_distance, m_easeShow);
            yield return Wait.Seconds(m_timeShow + m_timeMove);
            MoveBy(-m_distance, m_easeHide);
        }
    }

    void MoveBy(float rise, Ease ease)
    {
        Owner.KillTweens();
        Owner.TweenLocalY(Owner.LocalPosition.Y + rise, m_timeMove).Eased(ease);
    }

    void SetDeadStop()
    {
        Owner.KillTweens();
        m_ISetMove?.Stop();
    }
}
