namespace Pelko.Game.Hero;

/// <summary>An animal that the hero rides.</summary>
public abstract class ObjPet : Component
{
    protected ObjPlayerController? m_playerController;
    protected bool m_start;
    protected bool m_stop;
    protected bool m_dead;

    [Setting] public PetType Pet { get; protected set; }

    /// <summary>The ride is over.</summary>
    public bool Stop => m_stop;

    /// <summary>The hero sits on it.</summary>
    public bool GotPlayer => m_playerController.Exists() && m_playerController.Owner.IsWithin(Owner);

    protected bool IsRidden => m_start && !m_dead && !m_stop;

    public virtual void SetEnd()
    {
        if (IsRidden)
            m_stop = true;
    }

    public virtual void SetDead(SceneObject from)
    {
        if (!IsRidden)
            return;
        m_stop = true;
        m_dead = true;
    }

    /// <summary>A rider with a power loses that in the pet's place.</summary>
    public virtual void SetHurt(SceneObject from)
    {
        if (!IsRidden || m_playerController is not { Protected: false } rider)
            return;
        if (ObjPlayerController.PlayerPower == PlayerPowerStage.None)
            SetDead(from);
        else
            rider.SetPlayerHurt(from);
        rider.SetVisible();
    }
}
