/*
 * Moves its own body and those it carries along one path, with a tween for each body. OnStart
 * gathers the carried bodies and, in loop mode, sets off at once. In key mode the first accepted
 * key creates the tweens through SetOff, and later keys only turn them round. The stop key freezes
 * them by setting their time scale to 0.
 */
namespace Pelko.Game.Objects;

/// <summary>A solid that travels along a path: to and fro for ever, or as trigger keys tell it.</summary>
public class ObjPathMove : Component, ICheckedSettings
{
    const float FastestReturn = 3;

    [Setting] ElevatorMove m_elevator;
    [Setting] ElevatorPath m_pathType;
    [Setting, HearsKey] string m_key = "ele";
    [Setting, HearsKey] string m_keyStop = "ele_stop";

    /// <summary>Only the first key is obeyed.</summary>
    [Setting] bool m_once;

    /// <summary>Seconds for one run over the whole path.</summary>
    [Setting] float m_time = 4;

    /// <summary>How much faster it runs backward.</summary>
    [Setting] float m_timeRatioRevert = 1;
    [Setting, WorldPoint(UnlessSetting = "pathType", Is = nameof(ElevatorPath.Local))] Vector2[] m_path = [];

    /// <summary>Its own body, then those that it carries.</summary>
    readonly List<Body> m_bodies = [];

    /// <summary>One for each body, once it has set off.</summary>
    Tween[] m_tweens = [];
    bool m_isNested;
    bool m_onceTrigged;
    bool m_State;

    /// <summary>
    /// Local points are added to the mover's present position, so the result changes as it moves.
    /// SetOff therefore reads it once, before the tweens exist.
    /// </summary>
    public Vector2[] PathConvert =>
        m_pathType == ElevatorPath.World ? m_path : [.. m_path.Select(point => point + Position)];

    public virtual IEnumerable<string> FindFaults()
    {
        if (Get<Body>() is null)
            yield return "a path mover needs a Body of its own";
        // At 0 the way back stands still.
        if (m_timeRatioRevert is < 0 or > FastestReturn)
            yield return $"timeRatioRevert must be from 0 to {FastestReturn}";
    }

    protected override void OnCreate()
    {
        m_bodies.Add(Get<Body>()!);
        // A mover beneath another one gathers no bodies, and leaves that to the outer mover.
        m_isNested = Owner.Parent?.GetInParents<ObjPathMove>() is not null;
        Listen(GameController.triggerEvent, SetOnTrigger);
        Listen(GameController.triggerEvent, SetOnTriggerStop);
    }

    protected override void OnStart()
    {
        foreach (var body in Owner.GetAllInChildren<Body>().Where(body => body.Owner != Owner))
        {
            // A static body would not follow a tween.
            if (body.Kind == BodyKind.Static)
                body.Kind = BodyKind.Kinematic;
            if (m_isNested || !IsCarried(body))
                continue;
            m_bodies.Add(body);
            // A carried body has a tween of its own, so as a child it would be moved a second time
            // by its parent.
            body.Owner.SetParent(Owner.Parent);
        }
        if (m_elevator == ElevatorMove.Loop && m_path.Length > 0)
            SetOff(tween => tween.Looped(LoopKind.Yoyo));
    }

    protected override void OnDestroy()
    {
        m_tweens.FirstOrDefault()?.Kill();
        Owner.KillTweens();
    }

    static bool IsCarried(Body body) => body.Get<ObjPathMove>() is ObjPathMoveTilemap or ObjPathMoveShape
        || body.HasTag(Tags.Platform)
        || body.HasTag(Tags.Ground);

    void SetOnTrigger(string key, bool state)
    {
        // m_State starts as false, so a first key with false does nothing, and neither does a
        // repeated state.
        if (m_path.Length == 0 || m_elevator != ElevatorMove.Key || key != m_key || state == m_State)
            return;
        // With m_once the opposite state is ignored too, so the mover never runs back.
        if (m_once && m_onceTrigged)
            return;
        (m_onceTrigged, m_State) = (true, state);
        // The tweens are kept after they finish, so that a later key can still play them
        // backwards.
        if (m_tweens.Length == 0)
            SetOff(tween => tween.KeptAlive());
        foreach (var tween in m_tweens)
        {
            // This also lifts the 0 that a stop key has left.
            tween.TimeScale = state ? 1 : m_timeRatioRevert;
            if (state)
                tween.PlayForwards();
            else
                tween.PlayBackwards();
        }
    }

    /// <summary>
    /// Acts in both modes and for either state. In key mode m_State is left alone, so only the
    /// opposite state gets the mover going again.
    /// </summary>
    void SetOnTriggerStop(string key, bool state)
    {
        if (key != m_keyStop)
            return;
        foreach (var tween in m_tweens)
            tween.TimeScale = 0;
    }

    void SetOff(Func<Tween, Tween> finish)
    {
        var path = PathConvert;
        m_tweens = [.. m_bodies.Where(body => body.Exists()).Select(body => finish(Follow(body)))];

        Tween Follow(Body body)
        {
            // Keeps the formation: with the mover at (0, 0) and a body at (2, 1), the path point
            // (5, 0) becomes (7, 1) for that body. The equal time keeps them in step.
            var shift = body.Position - Position;
            return body.TweenPath([.. path.Select(point => point + shift)], m_time).Linear();
        }
    }
}
