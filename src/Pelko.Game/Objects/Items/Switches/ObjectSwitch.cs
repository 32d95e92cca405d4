/*
 * Reads the arm's angle each frame and, on the master, raises m_keys when the state changes, then
 * sends the arm's pose and state through the static s_syncTransformEvent. Levers with the same
 * m_syncKey copy these, and a lever that is not master raises no keys. A touch by the player
 * passes mastery on through s_masterEvent.
 */
namespace Pelko.Game.Objects;

/// <summary>
/// A lever, which switches as its arm is pushed past upright. The one that the hero touched last is the master: it
/// alone raises keys, and those with its sync key copy it.
/// </summary>
public sealed class ObjectSwitch : Component, ICheckedSettings
{
    const float LeaningRightFrom = 315;
    const float LeaningLeftUpTo = 45;
    const float HearingDistance = 5;

    static readonly Signal<Vector2, float, string, bool> s_syncTransformEvent = new();
    static readonly Signal<SceneObject> s_masterEvent = new();

    [Setting, RaisesKey] string[] m_keys = [];
    [Setting] string m_syncKey = "SYNC-KEY-1";

    /// <summary>It is on while it leans right, rather than left.</summary>
    [Setting] bool m_invert;

    /// <summary>The arm.</summary>
    [Setting] SceneObject? m_switchJoin;
    [Setting] SoundClip? m_audio;

    bool m_on;
    bool m_master;

    public IEnumerable<string> FindFaults()
    {
        // m_on begins false and no lever is master at first, so an arm on the other side would
        // count as on without its keys having been raised.
        if (m_switchJoin is not null && IsOnAt(m_switchJoin.LocalRotation))
            yield return "the arm must start on the side that means off";
        if (this.FindInSameTree<ObjectSwitch>().Any(IsTiedByMistake))
            yield return $"levers with different keys or sides share the sync key \"{m_syncKey}\": give each its own";
    }

    protected override void OnStart()
    {
        Listen(s_masterEvent, OnMaster);
        Listen(s_syncTransformEvent, OnSyncTransform);
    }

    protected override void OnTriggerBegin(Contact contact)
    {
        if (!m_master && contact.Other.HasTag(Tags.Player))
            s_masterEvent.Raise(Owner);
    }

    protected override void OnFrame()
    {
        if (!m_switchJoin.Exists())
            return;
        var wasOn = m_on;
        // Read on the other levers too, so that one that becomes master does not take an old
        // change for a new one.
        m_on = IsOnAt(m_switchJoin.LocalRotation);
        if (!m_master)
            return;
        if (m_on != wasOn)
            RaiseKeys();
        s_syncTransformEvent.Raise(m_switchJoin.LocalPosition, m_switchJoin.LocalRotation, m_syncKey, m_on);
    }

    /// <summary>
    /// With m_invert false, 10 degrees is on, and -10 becomes 350, which is off. Between 45 and 315
    /// the last state stays.
    /// </summary>
    bool IsOnAt(float degrees) => Scalars.Repeat(degrees, 360) switch
    {
        >= LeaningRightFrom => m_invert,
        <= LeaningLeftUpTo => !m_invert,
        _ => m_on,
    };

    bool IsTiedByMistake(ObjectSwitch other) =>
        other.m_syncKey == m_syncKey && (other.m_invert != m_invert || !other.m_keys.SequenceEqual(m_keys));

    void RaiseKeys()
    {
        foreach (var key in m_keys)
        {
            SoundManager.PlaySound3D(m_audio, HearingDistance, loop: false, Position);
            GameController.DoTrigger(key, m_on);
        }
    }

    /// <summary>
    /// One raise makes its sender master and takes mastery from the rest, whatever their sync keys.
    /// </summary>
    void OnMaster(SceneObject master) => m_master = master == Owner;

    void OnSyncTransform(Vector2 position, float rotation, string key, bool state)
    {
        if (!m_switchJoin.Exists() || m_master || key != m_syncKey)
            return;
        m_switchJoin.LocalPosition = position;
        m_switchJoin.LocalRotation = rotation;
        m_on = state;
    }
}
