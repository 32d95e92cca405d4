namespace Pelko.Game.Objects;

/// <summary>A block's everyday and seasonal pictures, for content to switch between.</summary>
public sealed class ObjBlockRenderer : Component
{
    [Setting(Required = true)] SpriteRenderer m_sprite = null!;
    [Setting(Required = true)] Sprite m_spriteNornal = null!;
    [Setting(Required = true)] Sprite m_spriteHaloween = null!;

    public void SetChangeNormal() => m_sprite.Sprite = m_spriteNornal;

    public void SetChangeHaloween() => m_sprite.Sprite = m_spriteHaloween;
}
