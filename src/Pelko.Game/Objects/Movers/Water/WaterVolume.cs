namespace Pelko.Game.Objects;

/// <summary>What all water has: a trigger, a lift and a splash.</summary>
public abstract class WaterVolume : Component
{
    const float HearingDistance = 10;
    const float SplashSeconds = 1;

    [Setting(Required = true)] protected BoxCollider m_boxCollider = null!;
    [Setting(Required = true)] protected BuoyancyEffector m_buoyancyEffector = null!;
    [Setting] SoundClip? m_soundFall;
    [Setting(Required = true)] SceneObject m_splash = null!;

    /// <summary>Whether a thing has moved through the surface, and was not merely switched off.</summary>
    protected static bool IsCrossing(Contact contact) =>
        !contact.IsCutOff && contact.Other.Get<Body>() is { Kind: not BodyKind.Static };

    protected void PlaySplash(Collider visitor)
    {
        SoundManager.PlaySound3D(m_soundFall, HearingDistance, loop: false, visitor.Position);
        var bounds = visitor.Bounds;
        m_splash.ShowCopyAt(bounds.Center.WithY(bounds.Min.Y), Owner).Destroy(SplashSeconds);
    }
}
