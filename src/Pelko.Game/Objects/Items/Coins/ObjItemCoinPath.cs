namespace Pelko.Game.Objects;

/// <summary>A coin that travels: to and fro for ever, or out and back as its key is raised and lowered.</summary>
public sealed class ObjItemCoinPath : ObjItemCoin, ICheckedSettings
{
    public enum PathType
    {
        Loop,
        Key,
    }

    [Setting] PathType m_pathType;
    [HearsKey]
    [Setting] string m_key = "ele";

    /// <summary>Obeys only the first change of its key.</summary>
    [Setting] bool m_once;

    /// <summary>The seconds of one run.</summary>
    [Setting] float m_time = 4;

    /// <summary>The points after the coin's own place.</summary>
    [WorldPoint]
    [Setting] Vector2[] m_path = [];

    bool m_onceTrigged;
    bool m_State;
    bool m_isCaptured;
    Tween? m_Tween;

    public IEnumerable<string> FindFaults()
    {
        if (m_pathType == PathType.Key && m_key == "")
            yield return "a coin that waits for a key needs one";
    }

    protected override void OnCreate()
    {
        Listen(GameController.triggerEvent, SetOnTrigger);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        if (m_pathType == PathType.Loop)
            SetLoop();
    }

    // It never lands, so it has no sound for that.
    protected override void OnContactBegin(Contact contact) { }

    public void SetOnTrigger(string key, bool state)
    {
        if (m_path.Length == 0 || m_pathType != PathType.Key || key != m_key || state == m_State)
            return;
        if (m_onceTrigged || m_isCaptured)
            return;
        m_onceTrigged = m_once;
        m_State = state;
        if (state)
            SetMove();
        else
            SetMoveInvert();
    }

    public void SetMove()
    {
        m_Tween ??= Travel().KeptAlive();
        m_Tween.PlayForwards();
    }

    public void SetMoveInvert() => m_Tween?.PlayBackwards();

    protected override bool IsCollector(Collider other) => base.IsCollector(other) || other.HasTag(Tags.Pet);

    protected override void Capture(SceneObject magnet)
    {
        m_isCaptured = true;
        Owner.KillTweens();
        base.Capture(magnet);
    }

    void SetLoop()
    {
        if (m_path.Length > 0)
            m_Tween = Travel().Looped(LoopKind.Yoyo);
    }

    Tween Travel() => Owner.TweenPath(m_path, m_time).Linear();
}
