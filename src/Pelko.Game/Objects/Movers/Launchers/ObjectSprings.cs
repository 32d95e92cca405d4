/*
 * Plays the spring's sound and animation once on entry, but applies the force on every stay
 * contact, so the push lasts as long as the touch. The hero is pushed through his controller, and
 * a pet through its body.
 */
namespace Pelko.Game.Objects;

/// <summary>Throws the hero or his pet, in the direction from its foot to its pad.</summary>
public sealed class ObjectSprings : Component, ICheckedSettings
{
    const string Touch = "touch";

    [Setting] float m_force = 6000;
    [Setting(Required = true)] SceneObject m_transformBody = null!;
    [Setting(Required = true)] SceneObject m_transformTrigger = null!;
    [Setting(Required = true)] Rig m_Rig = null!;
    [Setting] SoundClip? m_Audio;

    ObjPlayerController? m_player;

    /// <summary>
    /// Worked out from the present positions at each read, so a spring that is turned throws in its
    /// new direction.
    /// </summary>
    public Vector2 ForceDir => (m_transformTrigger.Position - m_transformBody.Position).Normalized;

    public IEnumerable<string> FindFaults() => m_Rig.FindUnknownAnimations(Touch);

    /// <summary>
    /// Lets other code set off the spring. It checks no contact, so the hero is thrown wherever he
    /// is.
    /// </summary>
    public void TriggerEnter()
    {
        Twang();
        ThrowHero();
    }

    protected override void OnStart() => m_player = Scene.Find<ObjPlayerController>();

    protected override void OnTriggerBegin(Contact contact)
    {
        if (contact.Other.IsHeroOrPet())
            Twang();
    }

    protected override void OnTriggerStay(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player))
            ThrowHero();
        else if (contact.Other.HasTag(Tags.Pet))
            contact.Other.Body?.AddForce(ForceDir * m_force);
    }

    void Twang()
    {
        SoundManager.PlaySound(m_Audio);
        m_Rig.Play(Touch, loop: false);
    }

    void ThrowHero() => m_player?.SetForce(ForceDir * m_force, continuous: false);
}
