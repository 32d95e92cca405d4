/*
 * TriggerStay and TriggerExit keep the set of objects that rest on the cloud. The first one starts
 * a routine that repeats whole cycles while m_loop holds. The last one to leave clears m_loop,
 * which is read only between cycles, so a cycle under way still runs to its end.
 */
namespace Pelko.Game.Objects;

/// <summary>A cloud that goes and comes back for as long as the hero or a box rests on its top.</summary>
public sealed class ObjectCloud : VanishingCloud
{
    /// <summary>Seconds that it holds after the first touch.</summary>
    [Setting] float m_timeShow = 5;
    [Setting] SoundClip? m_audioIn;
    [Setting] SoundClip? m_audioOut;

    readonly HashSet<SceneObject> m_objects = [];
    Routine? m_cycle;
    bool m_loop;

    protected override Rig Look => Get<Rig>()!;

    public void TriggerStay(SceneObject obj)
    {
        if (!Weighs(obj))
            return;
        m_objects.Add(obj);
        // Coming back in mid-cycle does not set m_loop again; that routine ends, and the next stay
        // starts a new one.
        if (m_cycle is { IsRunning: true })
            return;
        m_loop = true;
        m_cycle = StartRoutine(IFadeAndShow());
    }

    public void TriggerExit(SceneObject obj)
    {
        // Remove is false for an object that was never counted, so it cannot end the loop.
        if (m_objects.Remove(obj) && m_objects.Count == 0)
            m_loop = false;
    }

    static bool Weighs(SceneObject obj) => (obj.HasTag(Tags.Player) && obj.Get<ObjPlayerController>() is not null)
        || (obj.HasTag(Tags.ObjectBox) && obj.Get<Body>() is not null);

    IEnumerator<Wait> IFadeAndShow()
    {
        while (m_loop)
        {
            Look.Play(ANIM_HIT, loop: true);
            yield return Wait.Seconds(m_timeShow);
            PlaySound(m_audioOut);
            IsSolid = false;
            yield return Wait.For(Look.Play(ANIM_OFF_ING, loop: false));
            yield return Wait.Seconds(m_timeHide);
            PlaySound(m_audioIn);
            yield return Wait.For(Look.Play(ANIM_ON_ING, loop: false));
            IsSolid = true;
        }
        Look.Play(ANIM_IDLE, loop: true);
    }
}
