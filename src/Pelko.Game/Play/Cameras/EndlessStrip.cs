namespace Pelko.Game.Play;

/// <summary>Keeps a tiled picture that falls behind the camera in view, by moving it on in whole repeats.</summary>
public sealed class EndlessStrip(SpriteRenderer? picture, float parallaxEffect, float cameraX)
{
    const int SpritesPerRepeat = 3;

    /// <summary>Half the width of the widest view, fully zoomed out.</summary>
    const float WidestHalfView = 40;

    /// <summary>How far the camera must move between two repeats, lest the strip jump to and fro every frame.</summary>
    const float RepeatSlack = 1;

    readonly float m_length = SpritesPerRepeat * (picture?.Sprite?.Size.X * picture?.Owner.Scale.X ?? 0);
    float m_startPosX;
    float m_lastCameraX = cameraX - 2 * RepeatSlack;

    /// <summary>The middle may be a whole repeat from the camera, and the ends must still be out of sight.</summary>
    public static void Widen(SpriteRenderer? picture)
    {
        if (picture is not { Mode: SpriteMode.Tiled, Sprite: { } sprite })
            return;
        var spritesEachWay = SpritesPerRepeat + MathF.Ceiling(WidestHalfView / (sprite.Size.X * picture.Owner.Scale.X));
        picture.Size = picture.Size.WithX(2 * spritesEachWay * sprite.Size.X);
    }

    public float PlaceFor(float cameraX) => m_startPosX + cameraX * parallaxEffect;

    /// <returns>Whether it has moved on by a repeat.</returns>
    public bool CatchUp(float cameraX, float halfView)
    {
        var behind = cameraX * (1 - parallaxEffect) - m_startPosX;
        if (Math.Abs(behind) <= halfView || Math.Abs(cameraX - m_lastCameraX) <= RepeatSlack)
            return false;
        m_startPosX += Math.Sign(behind) * m_length;
        if (Math.Abs(behind) - m_length <= halfView)
            m_lastCameraX = cameraX;
        return true;
    }
}
