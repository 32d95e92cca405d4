/*
 * Moves a traveller between two portals whose keys mirror each other. A touch marks it in
 * m_ignoreObj and raises the static m_trigger with m_publicKey; the portal whose m_privateKey
 * equals that key moves it to m_showPoint and lets it grow back from nothing. Release then settles
 * the marks on both sides, and ObjectTeleportChild clears a mark later through RemoveIgnore. While
 * a portal holds a traveller in either set, it neither sends nor receives it.
 */
namespace Pelko.Game.Objects;

/// <summary>A portal. The hero or a push box that enters it leaves its partner at the same speed.</summary>
public sealed class ObjectTeleport : Component, ICheckedSettings
{
    const float GrowSeconds = 0.1f;

    /// <summary>The channel, the sender, the traveller and its velocity.</summary>
    public static readonly Signal<string, ObjectTeleport, SceneObject, Vector2> m_trigger = new();

    /// <summary>The channel on which it receives.</summary>
    [Setting] string m_privateKey = "PRIVATE_KEY";

    /// <summary>The channel on which it sends.</summary>
    [Setting] string m_publicKey = "PUBLIC_KEY";

    /// <summary>Travellers appear here, moving away from the start point.</summary>
    [Setting(Required = true)] SceneObject m_showPoint = null!;
    [Setting(Required = true)] SceneObject m_startShowPoint = null!;

    /// <summary>One who has just arrived is not sent back before leaving this.</summary>
    [Setting(Required = true)] BoxCollider m_safeZone = null!;

    /// <summary>Sound and sparkle for an arrival.</summary>
    [Setting] Operation[] m_onArrival = [];

    readonly HashSet<SceneObject> m_ignoreObj = [];
    /// <summary>
    /// Kept apart from m_ignoreObj because RemoveIgnore may be called while the traveller still
    /// grows; this entry lasts until Release.
    /// </summary>
    readonly HashSet<SceneObject> m_growingObj = [];

    public IEnumerable<string> FindFaults()
    {
        if (Owner.Parent is not { } level)
            yield break;
        while (level.Parent is not null)
            level = level.Parent;
        var portals = level.GetAllInChildren<ObjectTeleport>(includeHidden: true);
        // Keys must cross: a portal that receives on "a" and sends on "b" needs exactly one other
        // that receives on "b" and sends on "a".
        var partners = portals.Where(other => other != this && other.m_privateKey == m_publicKey).ToList();
        if (partners.Count != 1)
            yield return $"one other portal must have the privateKey \"{m_publicKey}\", but {partners.Count} have";
        else if (partners[0].m_publicKey != m_privateKey)
            yield return $"the portal that receives on \"{m_publicKey}\" must send back on \"{m_privateKey}\"";
    }

    public void RemoveIgnore(SceneObject traveller) => m_ignoreObj.Remove(traveller);

    protected override void OnStart() => Listen(m_trigger, Receive);

    protected override void OnTriggerBegin(Contact contact)
    {
        var traveller = contact.Other.Owner;
        if (Holds(traveller) || !MayTravel(traveller) || traveller.Get<Body>() is not { } body)
            return;
        m_ignoreObj.Add(traveller);
        m_trigger.Raise(m_publicKey, this, traveller, body.Velocity);
    }

    static bool MayTravel(SceneObject thing) =>
        thing.HasTag(Tags.ObjectBox) || (thing.HasTag(Tags.Player) && thing.Get<ObjPlayerController>() is not null);

    bool Holds(SceneObject traveller) => m_ignoreObj.Contains(traveller) || m_growingObj.Contains(traveller);

    void Receive(string key, ObjectTeleport sender, SceneObject traveller, Vector2 velocity)
    {
        if (sender == this || key != m_privateKey || Holds(traveller))
            return;
        m_growingObj.Add(traveller);
        var direction = (m_showPoint.Position - m_startShowPoint.Position).Normalized;
        var collider = traveller.Get<Collider>()!;
        var scale = traveller.LocalScale;
        var shifted = 0f;

        traveller.Position = m_showPoint.Position;
        traveller.LocalScale = Vector2.Zero;
        traveller.TweenScale(scale, GrowSeconds).OnUpdate(KeepNearEdge).OnComplete(() => Release(collider, sender));
        // Only the speed survives: a velocity of (3, -4) has length 5, so with direction (0, 1)
        // the traveller leaves at (0, 5).
        traveller.Get<Body>()!.Velocity = velocity.Length() * direction;
        m_onArrival.Invoke();

        void KeepNearEdge()
        {
            // Adds just the change since the last update, which keeps the body's own movement:
            // with direction.X at 1 and Extents.X going from 0.2 to 0.5, it moves 0.3 right.
            var shift = collider.Bounds.Extents.X * direction.X;
            traveller.Position += Vector2.Right * (shift - shifted);
            shifted = shift;
        }
    }

    void Release(Collider traveller, ObjectTeleport sender)
    {
        // Inside the safe zone the mark must stay until the traveller leaves; one already outside
        // is freed here.
        if (traveller.Bounds.Overlaps(m_safeZone.Bounds))
            m_ignoreObj.Add(traveller.Owner);
        else
            RemoveIgnore(traveller.Owner);
        // The sender may have been destroyed during the growth, and its mark stays while the
        // traveller still overlaps its zone.
        if (sender.Exists() && !traveller.Bounds.Overlaps(sender.m_safeZone.Bounds))
            sender.RemoveIgnore(traveller.Owner);
        m_growingObj.Remove(traveller.Owner);
    }
}
