namespace Pelko.Game.Hero;

// How the hero gets into the seat, sits there and gets out.
public abstract partial class ObjPet
{
    /// <summary>The share of his climbing animation in which he reaches the seat.</summary>
    const float ClimbShare = 0.3f;
    const float SettleSeconds = 1;

    [Setting(Required = true)] SceneObject m_holderPlayer = null!;

    /// <summary>What stands in for the rider's own body, which touches nothing while he is carried.</summary>
    [Setting(Required = true)] SceneObject m_whileRidden = null!;
    [Setting] SoundClip? m_soundMount;

    ObjPlayerController? m_playerController;
    bool m_ride;

    /// <summary>The hero is in the seat.</summary>
    public bool GotPlayer => m_holderPlayer.Children.Count == 1;

    /// <summary>He has settled, and the player steers.</summary>
    public bool IsSteered => m_ride && !m_stop;

    protected ObjPlayerController Rider => m_playerController!;

    protected virtual void OnMounting() { }

    protected virtual void OnSeated() { }

    protected void ShowRider(bool moving)
    {
        if (IsSteered)
            Rider.View.SetPelkoRide(moving);
    }

    void SetPlayerActive(ObjPet pet)
    {
        if (pet == this && !m_start && m_playerController.Exists())
            StartRoutine(IMount());
    }

    IEnumerator<Wait> IMount()
    {
        OnMounting();
        m_start = true;
        m_triggerFound.SetActive(false);
        m_whileRidden.SetActive(true);
        SoundManager.PlaySound(m_soundMount);

        Rider.SetPetStart(this);
        Rider.Owner.SetParent(m_holderPlayer);
        var climbSeconds = Rider.View.SetRig(ObjPlayerView.ANIMATION_CLIMB_FLAG_OFF, loop: false);
        Rider.Owner.TweenLocalPosition(Vector2.Zero, ClimbShare * climbSeconds).Linear();
        yield return Wait.Seconds(climbSeconds);

        Rider.View.SetPelkoRide(moving: false);
        yield return Wait.Seconds(SettleSeconds);

        m_ride = true;
        OnSeated();
        SetDurationStart();
    }

    void SetEjject()
    {
        m_whileRidden.SetActive(false);
        Rider.Owner.KillTweens();
        Rider.SetPetEnd(DirectionX.Of(m_renderer.Scale.X));
    }
}
