namespace Pelko.Game.Monsters;

public abstract partial class ObjMonster
{
    const float DEAD_VISIBLE_DURATION = 0.5f;
    const float DEAD_DESTROY_DELAY = 1;
    const float DEAD_VELOCITY_X = 10;
    const float DEAD_VELOCITY_Y = 30;
    const float TurnOverSeconds = 0.2f;

    [Setting] int m_scoreValue = 100;
    [Setting] bool m_scoreShow;
    [Setting] float m_scoreTextSize = 0.8f;
    [Setting] SceneObject? m_scoreText;

    /// <summary>A hidden child, standing where the dust is to show.</summary>
    [Setting] SceneObject? m_dustFx;

    public static Vector2 DeadVelocity => new(DEAD_VELOCITY_X, DEAD_VELOCITY_Y);

    /// <summary>Kills the monster, and scores.</summary>
    /// <param name="from">What killed it.</param>
    /// <param name="stunX">Flings it away from that; or the way it faces, when it is the monster itself.</param>
    /// <param name="stunUp">Otherwise flings it straight up. With neither, it dies where it stands.</param>
    public virtual void SetDead(SceneObject from, bool stunX, bool stunUp)
    {
        if (Dead)
            return;

        EnterDeath();
        if (stunX)
            SetBodyDeadStun(from == Owner ? m_faceDir : AwayFrom(from));
        else if (stunUp)
            SetBodyDeadStun(DirectionX.None);
        else
            SetBodyDeadStatic();

        if (m_golded)
            PayGold();
        GameController.EarnsScore(m_scoreValue);
        ScoreTextFX();
    }

    /// <summary>A pet has eaten it: no corpse, no dust and no score.</summary>
    public void SetDeadDisapear()
    {
        if (Dead)
            return;

        EnterDeath();
        m_colliderMain?.Enabled = false;
        SetUnSimulated();
        Remove();
    }

    /// <summary>The corpse is flung up, turns over and falls through everything.</summary>
    protected virtual void SetBodyDeadStun(DirectionX direction)
    {
        Body = BodyStageType.Dead;
        m_colliderMain?.Enabled = false;
        SetGravityDead();
        m_rigidbody?.Velocity = DeadVelocity * new Vector2(direction.Sign, 1);
        m_rig?.Owner.Parent?.TweenLocalRotation(180, TurnOverSeconds);
        StartRoutine(ISetDeadDestroy(time: true));
    }

    protected virtual void SetBodyDeadStatic()
    {
        Body = BodyStageType.Dead;
        SetUnSimulated();
        StartRoutine(ISetDeadDestroy(time: true));
    }

    /// <summary>A death in place for a monster that has an animation for it, after which it fades out.</summary>
    protected void SetBodyDeadAnimated(string animation)
    {
        Body = BodyStageType.Dead;
        SetUnSimulated();

        // Gold is frozen, so its animation would never end.
        if (m_golded || m_rig is null)
        {
            SetBodyDeadVisible();
            return;
        }

        SetAnimation(animation, loop: false);
        After(Wait.For(m_rig.Current()!), SetBodyDeadVisible);
    }

    protected void SetBodyDeadVisible()
    {
        Body = BodyStageType.Dead;
        if (m_rig is null)
            RemoveNextFrame();
        else
            m_rig.TweenColor(new Color(0, 0, 0, 0), DEAD_VISIBLE_DURATION).OnComplete(RemoveNextFrame);

        void RemoveNextFrame() => StartRoutine(ISetDeadDestroy(time: false));
    }

    protected IEnumerator<Wait> ISetDeadDestroy(bool time)
    {
        yield return time ? Wait.Seconds(DEAD_DESTROY_DELAY) : Wait.Frame;
        SetDustEffect();
        Remove();
    }

    protected void SetDustEffect()
    {
        if (m_dustFx is not null)
            SetCreate(m_dustFx);
    }

    void EnterDeath()
    {
        Body = BodyStageType.Dead;
        SetTweenKill();
        onDead.Raise();
    }

    void Remove()
    {
        onDestroy.Raise();
        Owner.Destroy();
    }

    DirectionX AwayFrom(SceneObject other) => other.Position.X < Position.X ? DirectionX.Right : DirectionX.Left;

    void ScoreTextFX()
    {
        if (!m_scoreShow)
            return;

        // Over its head, where the text does not hide how it dies.
        var height = m_colliderMain?.Bounds.Size.Y ?? 0;
        TextFlyEffect.Spawn(m_scoreText, m_scoreValue, Position + new Vector2(0, height), Owner, m_scoreTextSize);
    }
}
