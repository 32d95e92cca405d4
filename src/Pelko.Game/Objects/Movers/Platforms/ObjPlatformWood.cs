namespace Pelko.Game.Objects;

/// <summary>Repeats a plank to a length, and is then no longer needed.</summary>
public sealed class ObjPlatformWood : Component
{
    /// <summary>In widths of the picture.</summary>
    [Setting] float m_length = 3;

    /// <summary>How much narrower the collider is than the picture.</summary>
    [Setting] float m_widthOffset = 0.25f;
    [Setting] SpriteRenderer? m_sprite;
    [Setting] BoxCollider? m_collider;

    protected override void OnCreate()
    {
        SetWood(m_sprite ?? Get<SpriteRenderer>()!, m_collider ?? Get<BoxCollider>()!);
        Destroy();
    }

    void SetWood(SpriteRenderer picture, BoxCollider floor)
    {
        picture.Mode = SpriteMode.Tiled;
        picture.Size = picture.Sprite!.Size * new Vector2(m_length, 1);
        floor.Size = floor.Size.WithX(picture.Size.X - floor.EdgeRadius - m_widthOffset);
    }
}
