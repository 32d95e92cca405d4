namespace Pelko.Game.Bosses;

/// <summary>A boss that hunts the hero for as long as he swims, and then swims home.</summary>
public abstract class SwimmingBoss : ObjBoss
{
    protected const string IdleAnimation = "idle";
    protected const string WalkAnimation = "walk";
    const float HomeRadius = 1;

    /// <summary>Of the chase and of the way home.</summary>
    [Setting] float m_speed = 5;

    Vector2 m_posBegin;

    protected bool HasPrey => !isDead && m_playerController is { Dead: false, SwimInWater: true };

    protected override void SetSpecialStart() => m_posBegin = Position;

    /// <summary>A crab goes about its business before the fight as during it.</summary>
    protected sealed override void SetBossFight() { }

    protected void SwimAtHero() => SwimTowards(m_playerController.Centre.Position);

    protected IEnumerator<Wait> ISwimHome()
    {
        while (Vector2.Distance(Position, m_posBegin) > HomeRadius)
        {
            SwimTowards(m_posBegin);
            yield return Wait.Frame;
        }
    }

    protected void Face(Vector2 point) =>
        SetRendererDirChange(point.X > Position.X ? DirectionX.Right : DirectionX.Left);

    void SwimTowards(Vector2 target)
    {
        Face(target);
        Position = Position.MovedTowards(target, m_speed * Clock.Delta);
    }
}
