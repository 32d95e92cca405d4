namespace Pelko.Game.Hero;

// Springs, fans and blasts, and the contacts that end their hold on him.
public sealed partial class ObjPlayerController
{
    const float GiantPushShare = 0.25f;
    const float EnlargedPushShare = 0.5f;
    const float ContinuousPushShare = 0.5f;

    /// <summary>A contact whose normal points up by more than this is a floor.</summary>
    const float FloorNormal = 0.7f;

    /// <summary>A push has taken over his steering.</summary>
    bool m_forceXActive;

    /// <summary>A push has taken over his jumping.</summary>
    bool m_forceYActive;
    bool m_forceContinue;

    /// <param name="force">Acts for one step.</param>
    /// <param name="continuous">It is given again in every step. A single push also gives a whole jump.</param>
    public void SetForce(Vector2 force, bool continuous)
    {
        m_forceXActive |= force.X != 0;
        m_forceYActive = true;
        m_forceContinue = continuous;
        var share = BySize(1, EnlargedPushShare, GiantPushShare) * (continuous ? ContinuousPushShare : 1);
        m_rigidbody.VelocityY = 0;
        m_rigidbody.AddForce(force.WithY(force.Y * share));
        StartRoutine(ISetForce(continuous));
        m_jumpCountRemain = 0;
    }

    protected override void OnContactBegin(Contact contact)
    {
        m_forceYActive = false;
        var other = contact.Other.Owner;
        if (other.Rotation != 0 || other.Get<ObjPathMove>() is not null || other.Get<ObjPlatformRotate>() is not null)
            m_moveSurface = true;
    }

    // A rise that a slope catches up with never turns into a fall, and his feet would not look for the ground again.
    protected override void OnContactStay(Contact contact)
    {
        if (!m_jumpContinue && contact.Normal.Y > FloorNormal)
            m_jumpUp = false;
    }

    IEnumerator<Wait> ISetForce(bool continuous)
    {
        SetBodyGround(false);
        yield return Wait.Step;
        if (continuous)
            m_jumpKeep = true;
        else
            SetEventClick();
    }

    void EndSidewaysPush() => (m_forceXActive, m_forceContinue) = (false, false);
}
