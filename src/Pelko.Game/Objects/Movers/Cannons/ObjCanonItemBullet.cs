/*
 * Carries the pick-up given to SetInit, with its physics off, until a contact leads to SetItemOut,
 * which frees it and destroys the capsule.
 */
namespace Pelko.Game.Objects;

/// <summary>A capsule that bursts on whatever it hits and leaves its pick-up there.</summary>
public sealed class ObjCanonItemBullet : Component
{
    /// <summary>One that has hit nothing by then has left the level.</summary>
    const float LifeSeconds = 15;

    [Setting(Required = true)] Body m_rigidbody = null!;
    [Setting] SceneObject? m_effectBurst;
    [Setting] SoundClip? m_soundBurst;

    SceneObject? m_item;
    Routine? m_coroutine;

    public Body Body => m_rigidbody;

    public void SetInit(SceneObject item)
    {
        m_item = item;
        item.Get<Body>()?.Simulated = false;
    }

    public void SetItemOut()
    {
        // Several contacts, or a contact and the waiting routine, can lead here; only the first
        // may burst the capsule.
        if (Owner.IsDoomed)
            return;
        if (m_item.Exists())
        {
            // Moved out before the capsule is destroyed, or it would go with its parent.
            m_item.SetParent(Owner.Parent);
            m_item.Get<Body>()?.Simulated = true;
        }
        m_effectBurst?.ShowCopyAt(Position, Owner.Parent);
        SoundManager.PlaySound(m_soundBurst);
        Owner.Destroy();
    }

    protected override void OnStart() => Owner.Destroy(LifeSeconds);

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.IsHeroOrPet())
        {
            m_rigidbody.Simulated = false;
            SetItemOut();
        }
        else
        {
            // Anything but the hero or a pet bursts it a frame later, and further contacts in
            // between start no second routine.
            m_coroutine ??= After(Wait.Frame, SetItemOut);
        }
    }
}
