namespace Pelko.Game.Objects;

/// <summary>Fire that turns about its object's origin. Its harm comes from a danger placed with it.</summary>
public abstract class TurningFlame : Component, ICheckedSettings
{
    const float LeastLength = 2;
    const float FullTurn = 360;

    [Setting] protected SpriteRenderer? m_renderer;

    /// <summary>Right turns clockwise.</summary>
    [Setting] DirectionX m_dir;

    /// <summary>Degrees a second.</summary>
    [Setting] float m_speed = 50;

    /// <summary>A loop that is heard near it.</summary>
    [Setting] SoundSource? m_sound;

    /// <summary>It is turning.</summary>
    protected bool m_state = true;

    protected abstract float Length { get; }

    public IEnumerable<string> FindFaults()
    {
        if (Length < LeastLength)
            yield return $"length cannot be less than {LeastLength}";
    }

    /// <summary>Lays the fire out for its length.</summary>
    public abstract void SetRenderer();

    protected override void OnStart()
    {
        SetRenderer();
        m_sound?.Play();
    }

    protected override void OnStep()
    {
        if (!m_state)
            return;
        var angle = Owner.LocalRotation - m_speed * m_dir.Sign * Clock.Delta;
        Owner.LocalRotation = angle % FullTurn;
    }
}
