/*
 * Prepares the mech and wraps its rig for the rest of the class. OnStart finds the renderer and
 * rig, freezes the mech in its start pose and subscribes to the GameController events that run the
 * bout. Animations go through SetRig, which remembers the name last asked for on each track, and
 * other methods read that memory to decide what is allowed. OnRigComplete chains one animation to
 * the next, while m_Body and m_stop decide which reactions still happen.
 */
namespace Pelko.Game.Modes;

/// <summary>
/// The ape mech of the punching arena. It is no enemy: the hero climbs into its cockpit when the bout starts, and the
/// player walks it and makes it punch. Monsters and bombs that reach it cost it health; punches charge its energy.
/// This file sets it up, and plays its animations and turns it.
/// </summary>
public sealed partial class ObjBossApe : Component, ICheckedSettings
{
    /// <summary>
    /// Under Wait the mech takes no damage and no new bombs are dropped. Under Dead it takes no
    /// damage either, starts no punch, and ignores the events of its rig.
    /// </summary>
    public enum BodyStage
    {
        Wait = 0,
        Active = 1,
        Dead = 2,
    }

    public enum BodyHurtType
    {
        Monster = 0,
        Bomb = 1,
    }

    public const string ANIM_START = "start_monkey";
    public const string ANIM_STOP = "disable_monkey";
    public const string ANIM_IDLE_MOVE = "move";
    public const string ANIM_ATTACK_PUNCH_BOTH = "punch_both";
    public const string ANIM_ATTACK_PUNCH_L = "punch_L";
    public const string ANIM_ATTACK_PUNCH_R = "punch_R";
    const string EventAttack = "attack";
    const string RendererName = "Renderer";
    const int Tracks = 3;

    [Setting] int m_health = 100;
    [Setting] int m_dmgMonster = 5;
    [Setting] int m_dmgBomb = 10;
    [Setting] float m_protectedTime = 0.5f;
    [Setting] DirectionX m_dir = DirectionX.Left;

    [Setting] SceneObject? m_Renderer;
    [Setting(Required = true)] SceneObject m_punchFinishLeft = null!;
    [Setting(Required = true)] SceneObject m_punchFinishRight = null!;
    [Setting(Required = true)] SceneObject m_playerCockpit = null!;
    [Setting(Required = true)] SceneObject m_playerLandPos = null!;
    [Setting] SceneObject? m_colliderBodyLimit;
    [Setting(Required = true)] BoxCollider m_collider = null!;

    /// <summary>
    /// Takes the health the mech starts with, while m_health goes down. SetHurt reports both, for
    /// example 100 and 90 after a first bomb.
    /// </summary>
    int m_healthRemain;
    bool m_protected;
    BodyStage m_Body = BodyStage.Wait;
    float m_dirPrimary;
    Rig m_rig = null!;
    /// <summary>
    /// The name last asked for on each track, with "" for an empty one. It stays after an animation
    /// that does not loop has ended, so it does not tell whether anything is still playing.
    /// </summary>
    readonly string[] m_animation = ["", "", ""];
    Body m_rigidbody = null!;
    Collider m_punchHitAreaLeft = null!;
    Collider m_punchHitAreaRight = null!;
    ObjPlayerView? m_player;
    bool isPiloting;

    public BodyStage Body => m_Body;
    public SceneObject Renderer => m_Renderer!;
    public int Health => m_health;
    public int Energy => m_energyCurrent;
    public bool IsPiloted => isPiloting;

    public IEnumerable<string> FindFaults()
    {
        // Looks the renderer up just as OnStart does, so what passes here is what OnStart will
        // find. Without a rig the animations cannot be checked, hence the early return.
        var renderer = m_Renderer ?? Owner.Find(RendererName);
        if (renderer?.GetInChildren<Rig>(includeHidden: true) is not { } rig)
            return [$"it needs a renderer (by default the child \"{RendererName}\") with a rig"];
        List<string> faults =
        [
            .. rig.FindUnknownAnimations(ANIM_START, ANIM_STOP, ANIM_IDLE_MOVE, ANIM_ATTACK_PUNCH_BOTH),
        ];
        foreach (var fist in new[] { m_punchFinishLeft, m_punchFinishRight })
        {
            if (fist?.Get<Collider>() is null || fist.Get<ObjPunchHitArea>() is null)
                faults.Add($"the fist {fist?.Name} needs a collider and an {nameof(ObjPunchHitArea)}");
        }
        if (m_waveExploEff is { } wave && (wave.GetInChildren<ObjPunchHitArea>(includeHidden: true) is null
            || wave.GetInChildren<Collider>(includeHidden: true) is null))
            faults.Add("the shock wave needs a child collider with an ObjPunchHitArea");
        return faults;
    }

    protected override void OnStart()
    {
        m_Renderer ??= Owner.Find(RendererName)!;
        m_rig = m_Renderer.GetInChildren<Rig>(includeHidden: true)!;
        Listen(m_rig.Completed, OnRigComplete);
        Listen(m_rig.EventFired, (_, name) => OnRigEvent(name));
        // Has to be read before SetRendererDir changes that scale, as every later turn is worked
        // out from it.
        m_dirPrimary = m_Renderer.LocalScale.X;
        SetRendererDir(m_dir);
        m_rigidbody = Owner.GetOrAdd<Body>();
        m_rigidbody.Freeze = Freeze.Rotation;
        // Needs m_rig, so it comes after the lookup above.
        StartBoss();
        m_baseSpeed = 1;
        m_baseDelayAttack = BaseDelayAttack;
        m_baseScale = Vector2.One;
        m_punchHitAreaLeft = m_punchFinishLeft.Get<Collider>()!;
        m_punchHitAreaRight = m_punchFinishRight.Get<Collider>()!;
        Listen(GameController.onTriggerMonkeyPunchGameMode, OnTriggerMonkeyGameMode);
        Listen(GameController.onTimeOutMonkeyPunchGameMode, SetOnTimeOutMonkeyGameMode);
        Listen(GameController.onCompleteMonkeyPunchGameMode, OnCompleteMonkeyGameMode);
        Listen(GameController.onMonkeyPunchDeactivate, OnMonkeyDeactivate);
        Listen(GameController.onMonkeyPunchSpeedUp, OnSpeedUpAttack);
        m_healthRemain = m_health;
    }

    /// <summary>
    /// The handlers on InputController were added by hand, and left there they would go on calling
    /// a destroyed mech.
    /// </summary>
    protected override void OnDestroy() => LockInput();

    /// <summary>Dresses the mech as the hero is dressed, frozen on the first frame of its start.</summary>
    void StartBoss()
    {
        SetRigSkin(SkinController.CurrentSkin);
        SetRig(ANIM_START, loop: false, track: 0);
        // At scale 0 the start animation cannot complete, so OnRigComplete moves on to the move
        // animation only after the scale has been raised.
        SetTimeScale(0);
    }

    /// <summary>
    /// Asking for the name already on the track does nothing, so a looping animation is not
    /// restarted. To play the same one again, put another on the track or call SetRigClear first.
    /// The track must be 0 to 2.
    /// </summary>
    public void SetRig(string name, bool loop, int track)
    {
        if (name == "" || m_animation[track] == name)
            return;
        m_animation[track] = name;
        m_rig.Play(name, loop, track);
    }

    public void SetRigClear(int track)
    {
        m_animation[track] = "";
        m_rig.Empty(track);
    }

    public bool GetRigCheck(string name, int track) => m_animation[track] == name;

    public void SetTimeScale(float scale) => m_rig.TimeScale = scale;

    public void SetRigSkin(string name)
    {
        // A skin the rig does not have leaves the present one on.
        if (m_rig.HasSkin(name))
            m_rig.Skin = name;
    }

    public void SetRigStopAtDuration(float duration, string name, bool loop) => After(Wait.Seconds(duration), () =>
    {
        // Clearing first makes the animation start afresh even if it is already the one on track
        // 0.
        SetRigClear(0);
        SetRig(name, loop, track: 0);
    });

    /// <summary>
    /// Multiplies the scale kept from the start, not the current one, so repeated calls do not add
    /// up: a kept 1.5 with a direction of -1 gives -1.5 however often it is called. None keeps the
    /// present direction.
    /// </summary>
    public void SetRendererDir(DirectionX dir)
    {
        if (dir == DirectionX.None)
            return;
        m_dir = dir;
        m_Renderer!.LocalScale = m_Renderer.LocalScale.WithX(m_dirPrimary * (int)dir);
    }

    public void SetRendererDirOpposite() => SetRendererDir(m_dir == DirectionX.Left ? DirectionX.Right : DirectionX.Left);

    void OnRigComplete(RigEntry entry)
    {
        if (m_Body == BodyStage.Dead)
            return;
        // The start gives way to the move animation, which Walk waits for. A finished punch leads
        // to the stop animation only once m_stop is set; otherwise IPunch brings the move
        // animation back.
        if (entry.Name == ANIM_START)
            SetRig(ANIM_IDLE_MOVE, loop: true, track: 0);
        else if (entry.Name == ANIM_ATTACK_PUNCH_BOTH && m_stop)
            SetRig(ANIM_STOP, loop: false, track: 0);
    }

    /// <summary>A copy under the mech's parent, where the template stands or at a given point.</summary>
    SceneObject Spawn(SceneObject template, Vector2 at)
    {
        // Placed beside the mech and not under it, so the copy neither travels with it nor flips
        // when OnStep mirrors its scale.
        var copy = template.CopyAt(at, Owner.Parent);
        // A copy of a template that is kept inactive would otherwise stay hidden.
        copy.SetActive(true);
        return copy;
    }
}
