namespace Pelko.Game.Objects;

/// <summary>Something that the hero's own move commands drive while he is aboard.</summary>
public abstract class Vehicle : Component
{
    /// <summary>A loop that plays while it is driven.</summary>
    [Setting] SoundSource? m_soundDrive;

    bool m_controlled;

    protected DirectionX MoveDir { get; private set; }

    public void SetControl(bool allow)
    {
        m_controlled = allow;
        if (!allow)
            Steer(DirectionX.None);
    }

    protected override void OnCreate()
    {
        Listen(InputController.onLeft, _ => Command(DirectionX.Left));
        Listen(InputController.onRight, _ => Command(DirectionX.Right));
        Listen(InputController.onReleaseMove, () => Command(DirectionX.None));
    }

    /// <summary>In every frame with the hero aboard, and once more when he leaves.</summary>
    protected virtual void Steer(DirectionX dir)
    {
        if (dir == DirectionX.None)
            m_soundDrive?.Stop();
        else if (MoveDir == DirectionX.None)
            m_soundDrive?.Play();
        MoveDir = dir;
    }

    void Command(DirectionX dir)
    {
        if (m_controlled)
            Steer(dir);
    }
}
