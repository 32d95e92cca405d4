namespace Pelko.Game.Objects;

/// <summary>Stretches a deck's picture and collider to one width.</summary>
public sealed class ObjPlatformLength : Component
{
    /// <summary>How much narrower the collider is than the picture.</summary>
    [Setting] float m_widthOffset = 0.25f;
    [Setting(Required = true)] SpriteRenderer m_sprite = null!;
    [Setting(Required = true)] BoxCollider m_collider = null!;

    [Setting] public float Width { get; set; } = 5;

    public void SetLength()
    {
        m_sprite.Mode = SpriteMode.Sliced;
        m_sprite.Size = m_sprite.Size.WithX(Width);
        m_collider.Size = m_collider.Size.WithX(Width - 2 * m_collider.EdgeRadius - m_widthOffset);
    }

    protected override void OnCreate() => SetLength();
}
