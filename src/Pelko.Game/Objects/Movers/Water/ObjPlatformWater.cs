/*
 * Derives the sizes of a stretch of water from one area, and keeps its underwater strips in step
 * with the camera. At creation it collects the strips and sizes the collider, lift, border and
 * surface from m_waterArea. That step also fixes m_minX and m_maxX, which the start and each late
 * frame read, so it has to come first. Trigger contacts only make the hero splash, on the way in
 * and on the way out.
 */
namespace Pelko.Game.Objects;

/// <summary>Water to swim in, centred on a trigger tagged <see cref="Tags.WaterSwim"/>.</summary>
public sealed class ObjPlatformWater : WaterVolume, ICheckedSettings
{
    /// <summary>The scale of the border and of the backgrounds' parent.</summary>
    const float BackgroundScale = 2;
    const float FloatingDepth = 0.2f;
    const float SurfaceOverlap = 0.2f;

    [Setting] Vector2 m_waterArea;
    [Setting(Required = true)] WaterSurface m_renderer = null!;
    [Setting(Required = true)] SpriteRenderer[] m_backgroundsFull = [];
    [Setting] SpriteRenderer[] m_backgroundsTop = [];
    [Setting] SpriteRenderer[] m_backgroundsBot = [];

    /// <summary>Fills the area behind the strips.</summary>
    [Setting(Required = true)] SpriteRenderer m_border = null!;

    List<WaterParallax> m_paralaxes = [];
    float m_minX;
    float m_maxX;

    SceneObject Backgrounds => m_backgroundsFull[0].Owner.Parent!;

    public IEnumerable<string> FindFaults()
    {
        // Only the width is checked, as AdjustSizes raises too small a height itself. A negative
        // width would put m_minX above m_maxX, and Math.Clamp throws on that.
        if (m_waterArea.X <= 0)
            yield return "waterArea needs a width";
    }

    public void OnVisible(Renderer surface) => GameController.TriggerWater(true, surface);

    public void OnInvisible(Renderer surface) => GameController.TriggerWater(false, surface);

    protected override void OnCreate()
    {
        m_paralaxes = Backgrounds.GetAllInChildren<WaterParallax>();
        AdjustSizes();
    }

    protected override void OnStart()
    {
        // They are first seen from outside, so they start as they will stand when the camera comes over the water.
        var cameraX = Math.Clamp(Camera.Main?.Position.X ?? m_minX, m_minX, m_maxX);
        foreach (var strip in m_paralaxes)
            strip.Init(cameraX);
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera || camera.Position.X < m_minX || camera.Position.X > m_maxX)
            return;
        foreach (var strip in m_paralaxes)
            strip.Execute(camera);
    }

    protected override void OnTriggerBegin(Contact contact) => SplashHero(contact);

    protected override void OnTriggerEnd(Contact contact) => SplashHero(contact);

    void SplashHero(Contact contact)
    {
        if (contact.Other.HasTag(Tags.Player) && IsCrossing(contact))
            PlaySplash(contact.Other);
    }

    void AdjustSizes()
    {
        var leastHeight = BackgroundScale * m_backgroundsFull[0].Size.Y;
        // With a picture 3 high the least height is 6: an area 4 high grows to 6 and the full
        // strips keep scale 1, while one 9 high scales them by 1.5.
        var height = m_waterArea.Y = Math.Max(m_waterArea.Y, leastHeight);
        m_minX = Position.X - m_waterArea.X / 2;
        m_maxX = m_minX + m_waterArea.X;

        // Sizes under the scaled parent are halved, so an area of 20 by 6 is written as 10 by 3.
        var backgroundSize = m_waterArea / BackgroundScale;
        m_border.Size = backgroundSize;
        Backgrounds.Get<SpriteMask>()?.Size = backgroundSize;
        foreach (var strip in m_backgroundsFull)
            strip.Owner.LocalScale = new(1, height / leastHeight);
        foreach (var strip in m_backgroundsBot)
            strip.Owner.LocalPosition = new(0, -backgroundSize.Y / 2);
        foreach (var strip in m_backgroundsTop)
            strip.Owner.LocalPosition = new(0, backgroundSize.Y / 2);

        m_boxCollider.Size = m_waterArea;
        // Measured from the middle: a height of 6 gives 3 - 0.2 = 2.8.
        m_buoyancyEffector.SurfaceLevel = height / 2 - FloatingDepth;
        m_renderer.Size = m_waterArea.WithY(height + SurfaceOverlap);
    }
}
