/*
 * Runs as one of two monsters, chosen by m_Wing. With wings, a looping tween carries the body
 * along the path, and the walking step is skipped; without them, the ShellMonster code takes over
 * walking, hiding and kicks. A stomp on the winged form goes to TearWings, which clears the flag,
 * ends the tween and restores ground gravity, and nothing here sets the flag again.
 */
namespace Pelko.Game.Monsters;

/// <summary>A snail that flies to and fro along a path, until a stomp tears its wings off.</summary>
public sealed class ObjMonsterSnailFly : ShellMonster
{
    const string ANIM_IDLE_UP = "up";
    const float BobHeight = 0.2f;
    const float BobSeconds = 2;

    /// <summary>Seconds for one pass along the path, which begins where the snail is.</summary>
    [Setting] float m_time = 5;
    [Setting, WorldPoint] Vector2[] m_path = [];
    [Setting] bool m_Wing = true;

    /// <summary>A hidden child that shows the wings coming off.</summary>
    [Setting] SceneObject? m_wingFx;
    [Setting] SoundClip? m_tearSound;

    Tween? m_flight;

    protected override (string In, string Move, string Idle) Loops => ObjMonsterSnail.SnailLoops;
    protected override string[] Animations => [.. base.Animations, ANIM_IDLE_UP];
    protected override string StageAnimation => m_Wing ? ANIM_IDLE_UP : base.StageAnimation;
    protected override BodyStageType WaitingStage => BodyStageType.Hide;
    protected override bool KeepsToPath => false;
    protected override bool CanTurnGold => true;

    public override void OnActive()
    {
        StopDozing();
        SetStartMovePath();
    }

    /// <summary>It keeps its pace: without wings, the statue walks on.</summary>
    public override bool SetTurnGold()
    {
        if (!TryGild())
            return false;

        // With no points left, SetStartMovePath returns at once, so a later OnActive cannot lift
        // the statue back onto its path.
        m_path = [];
        return true;
    }

    public override bool OnMonkeyPunchKillBehaviour(bool isClearMap) => true;

    protected override void OnStart()
    {
        SetActiveZone();
        if (!m_Wing)
        {
            SetGravtiyNormal(GroundPush);
            return;
        }

        SetGravtiyFly();
        // Sways only the renderer, by 0.2 each way, so it adds to the path tween, which moves the
        // body.
        m_renderer.TweenLocalPath([new(0, BobHeight), new(0, -BobHeight)], BobSeconds).Linear().Looped(LoopKind.Yoyo);
        if (ActiveOnStart)
            SetStartMovePath();
        else
            Doze();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_Wing && !Dead)
            SetRendererDirChangeByPos();
    }

    protected override void OnStep()
    {
        if (!m_Wing)
            base.OnStep();
    }

    protected override void SetPlayerJumpOnShell(ObjPlayerController from)
    {
        if (m_Wing)
            TearWings();
        else
            base.SetPlayerJumpOnShell(from);
    }

    protected override void SetBodyDeadStun(DirectionX direction)
    {
        if (m_Wing)
            SetAnimation(Loops.In, loop: true);
        base.SetBodyDeadStun(direction);
    }

    void SetStartMovePath()
    {
        if (Dead || !m_Wing || m_path.Length == 0)
            return;

        // OnActive can come after OnStart has already begun the flight, and two tweens would pull
        // the body at once.
        m_flight?.Kill();
        m_flight = m_rigidbody!.TweenPath(m_path, m_time).Linear().Looped(LoopKind.Yoyo);
    }

    void TearWings()
    {
        // Cleared before the rest, because StageAnimation, OnStep and later stomps read it to
        // choose between flying and walking.
        m_Wing = false;
        StopDozing();
        SetTweenKill();
        SetGravtiyNormal(GroundPush);
        SoundManager.PlaySound(m_tearSound);
        if (m_wingFx is not null)
            SetCreate(m_wingFx);
    }
}
