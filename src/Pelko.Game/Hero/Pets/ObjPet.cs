namespace Pelko.Game.Hero;

/// <summary>An animal that waits for the hero, carries him once, and takes the player's input meanwhile.</summary>
public abstract partial class ObjPet : Component
{
    const float FadeSeconds = 1;

    [Setting] float m_duration = 30;

    /// <summary>The trigger key that ends the ride. A level with no flag need not raise it.</summary>
    [Setting] string m_triggerDown = "ride-down";

    [Setting(Required = true)] protected Rig m_rig = null!;
    [Setting(Required = true)] protected StateMachine m_animator = null!;
    [Setting(Required = true)] protected Body m_rigidbody = null!;
    [Setting(Required = true)] SceneObject m_triggerFound = null!;
    [Setting] SoundClip? m_soundEnd;
    [Setting] SoundClip? m_soundDead;

    protected bool m_start;
    protected bool m_stop;
    protected bool m_dead;
    long? m_idDuration;

    [Setting] public PetType Pet { get; protected set; }

    /// <summary>The ride is over.</summary>
    public bool Stop => m_stop;

    /// <summary>From the hero's first touch to the ride's end.</summary>
    protected bool IsRidden => m_start && !m_stop;

    public void OnPlayerFound(SceneObject player)
    {
        if (m_start || player.GetInParents<ObjPlayerController>() is not { } hero || hero.Pet.Exists())
            return;
        m_playerController = hero;
        PetController.SetFound(this, true);
    }

    public void OnPlayerLeave()
    {
        if (!m_start)
            m_playerController = null;
    }

    public void SetEnd() => Finish(dead: false);

    public void SetDead(SceneObject from) => Finish(dead: true);

    /// <summary>A rider with a power loses that in the pet's place.</summary>
    public void SetHurt(SceneObject from)
    {
        if (!IsRidden || Rider.Protected)
            return;
        if (ObjPlayerController.PlayerPower == PlayerPowerStage.None)
            SetDead(from);
        else
            Rider.SetPlayerHurt(from);
        Rider.SetVisible();
    }

    protected override void OnCreate()
    {
        m_triggerFound.SetActive(true);
        m_whileRidden.SetActive(false);
        ShowMoveTriggers(false);
        Listen(PetController.onRide, SetPlayerActive);
        Listen(GameController.triggerEvent, SetTriggerKey);
        Listen(GameController.onControlAllow, OnControlAllow);
    }

    protected override void OnDestroy()
    {
        StopTimer();
        SetBtnEvent(false);
    }

    /// <summary>The hero has been given back; the pet takes its leave.</summary>
    protected virtual void OnRideEnded() { }

    protected void FadeAway() => m_rig.TweenAlpha(0, FadeSeconds).Linear().OnComplete(() => Owner.Destroy());

    void SetTriggerKey(string key, bool state)
    {
        if (state && key == m_triggerDown)
            SetEnd();
    }

    void SetDurationStart() =>
        m_idDuration = CoroutineManager.Instance.SetCoroutineStart(ISetDurationStart(m_duration));

    IEnumerator<Wait> ISetDurationStart(float duration)
    {
        PetController.SetStart(this, duration);
        SetBtnEvent(true);
        yield return Wait.Seconds(duration);
        SetEnd();
    }

    // A ride that ends while he climbs on has no timer yet, but the screen has heard of its start.
    void SetDurationStop()
    {
        StopTimer();
        PetController.SetEnd();
    }

    void StopTimer()
    {
        if (m_idDuration is { } id)
            CoroutineManager.Instance.SetCoroutineStop(id);
        m_idDuration = null;
    }

    void Finish(bool dead)
    {
        if (!IsRidden)
            return;
        (m_stop, m_dead) = (true, dead);
        StopAllRoutines();
        SetBtnEvent(false);
        SetDurationStop();
        ShowMoveTriggers(false);
        SetEjject();
        SoundManager.PlaySound(dead ? m_soundDead : m_soundEnd);
        m_rigidbody.Freeze = Freeze.X | Freeze.Rotation;
        OnRideEnded();
    }
}
