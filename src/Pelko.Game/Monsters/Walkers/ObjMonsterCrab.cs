/*
 * Adapts the ground walker with a single running loop, a stronger push to the ground and its own
 * death animation.
 */
namespace Pelko.Game.Monsters;

/// <summary>A walker that clings to the ground, and that no shock wave can shake off.</summary>
public sealed class ObjMonsterCrab : GroundMonster
{
    const string ANIM_RUN = "run";
    const string ANIM_DEAD = "dead_2";
    const float Grip = 100;

    /// <summary>
    /// A multiple of the inherited push, not a fixed one: a base of (0, -2) would give (0, -200).
    /// </summary>
    protected override Vector2 GroundPush => base.GroundPush * Grip;
    protected override BodyStageType WaitingStage => BodyStageType.Hide;
    protected override bool StartsArenaWithDelay => false;
    protected override string StageAnimation => ANIM_RUN;
    protected override string[] Animations => [ANIM_RUN, ANIM_DEAD];
    protected override bool CanTurnGold => true;

    public override void SetObjSpeed(float speed)
    {
        m_move = speed;
        StartRoutine(IDelayMovement());
    }

    protected override void SetBodyDeadStatic() => SetBodyDeadAnimated(ANIM_DEAD);
}
