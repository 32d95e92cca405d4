/*
 * SetFall lets the hanging body drop after a delay, and works only once. A hit or SetGrounded
 * disarms the danger through the inherited m_hit. Landing, and a hit if m_destroyHit is set, also
 * starts the fade that ends in the object's removal.
 */
namespace Pelko.Game.Objects;

/// <summary>Hangs until the hero passes under it, then drops. It hurts once at most.</summary>
public sealed class ObjDangerFlaxFall : ObjDanger, ICheckedSettings
{
    [Setting] public bool m_fall = true;
    [Setting] float m_delayDrop;
    [Setting] float m_delayFade = 1;

    /// <summary>Hurting somebody fades it out.</summary>
    [Setting] bool m_destroyHit = true;

    SpriteRenderer m_spriteRenderer = null!;
    Body m_Rigidbody = null!;
    Tween? m_fade;
    bool m_drop;

    public IEnumerable<string> FindFaults()
    {
        if (Get<SpriteRenderer>() is null || Get<Body>() is null)
            yield return "it needs a SpriteRenderer and a Body on its own object";
    }

    public void SetFall()
    {
        if (m_drop)
            return;
        m_drop = true;
        After(Wait.Seconds(m_delayDrop), () => m_Rigidbody.Kind = BodyKind.Dynamic);
    }

    public void SetGrounded()
    {
        m_hit = false;
        FadeOut();
    }

    protected override void OnStart()
    {
        m_spriteRenderer = Get<SpriteRenderer>()!;
        m_Rigidbody = Get<Body>()!;
        m_Rigidbody.Kind = BodyKind.Kinematic;
        Listen(onHit, OnHit);
    }

    void OnHit(string victimTag)
    {
        // The signal comes before the harm, so this victim is still hurt, while later contacts
        // stop at the base class's check of m_hit.
        m_hit = false;
        if (m_destroyHit)
            FadeOut();
    }

    /// <summary>
    /// A landing after a hit finds the fade already there and does not start a second one.
    /// </summary>
    void FadeOut() => m_fade ??= m_spriteRenderer.TweenAlpha(0, m_delayFade).OnComplete(() => Owner.Destroy());
}
