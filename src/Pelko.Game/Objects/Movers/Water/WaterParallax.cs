namespace Pelko.Game.Objects;

/// <summary>One endless strip of the scenery under water.</summary>
public sealed class WaterParallax : Component
{
    /// <summary>1 moves with the camera, and 0 stays in the world.</summary>
    [Setting] float m_parallaxEffect = 1;

    EndlessStrip m_strip = null!;

    public void Init(float cameraX)
    {
        var picture = Get<SpriteRenderer>();
        EndlessStrip.Widen(picture);
        m_strip = new(picture, m_parallaxEffect, cameraX);
        while (picture?.Sprite is not null && m_strip.CatchUp(cameraX, halfView: 0))
            Place(cameraX);
        Place(cameraX);
    }

    public void Execute(Camera camera)
    {
        Place(camera.Position.X);
        m_strip.CatchUp(camera.Position.X, camera.Size * Screen.Size.X / Screen.Size.Y);
    }

    void Place(float cameraX) => Position = Position.WithX(m_strip.PlaceFor(cameraX));
}
