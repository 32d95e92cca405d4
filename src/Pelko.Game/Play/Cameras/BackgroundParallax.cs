namespace Pelko.Game.Play;

/// <summary>One layer of a backdrop: it moves with a share of the camera's motion and repeats sideways.</summary>
public sealed class BackgroundParallax : Component, ICheckedSettings
{
    /// <summary>1 moves with the camera, and 0 stays in the world.</summary>
    [Setting] float m_parallaxEffect = 1;
    [Setting] SpritePivot m_pivot = SpritePivot.Center;

    /// <summary>The layer's height follows the camera's size.</summary>
    [Setting] public bool fitHeight;

    readonly List<Renderer> m_visibleWarter = [];
    List<SpriteRenderer> renderers = [];
    SpriteRenderer? m_renderer;
    Vector2 m_baseScale;
    EndlessStrip m_strip = null!;
    float m_maxWaterY;

    bool m_activeBound => m_visibleWarter.Count > 0;

    public IEnumerable<string> FindFaults()
    {
        if (m_parallaxEffect != 1 && Get<SpriteRenderer>() is not { Mode: SpriteMode.Tiled, Sprite: not null })
            yield return "a layer that falls behind the camera needs a tiled sprite of its own to repeat";
    }

    protected override void OnCreate()
    {
        m_baseScale = Owner.LocalScale;
        m_renderer = Get<SpriteRenderer>();
        Listen(GameController.triggerWaterEvent, OnTriggerWater);
        EndlessStrip.Widen(m_renderer);
    }

    public void Init(Vector2 cameraPosition)
    {
        renderers = Owner.GetAllInChildren<SpriteRenderer>();
        m_strip = new(m_renderer, m_parallaxEffect, cameraPosition.X);
    }

    /// <summary>Places the layer in a view of that half height and half width.</summary>
    /// <returns>Whether it has moved on by a repeat, which the next call shows.</returns>
    public bool Execute(float cameraSize, float screenWidth, Vector2 cameraPosition)
    {
        Position = new(m_strip.PlaceFor(cameraPosition.X), HeightIn(cameraSize, cameraPosition.Y));
        return m_strip.CatchUp(cameraPosition.X, screenWidth);
    }

    public void UpdateFit(float ratio) => Owner.LocalScale = m_baseScale.WithY(m_baseScale.Y * ratio);

    public void SetAlpha(float alpha) => SetColor(Color.White.WithAlpha(alpha));

    public void SetColor(Color color)
    {
        foreach (var renderer in renderers)
            renderer.Color = color;
    }

    float HeightIn(float cameraSize, float cameraY) => m_pivot switch
    {
        SpritePivot.Top => cameraY + cameraSize,
        SpritePivot.Bot => m_activeBound ? m_maxWaterY : cameraY - cameraSize,
        _ => cameraY,
    };

    void OnTriggerWater(bool active, Renderer mesh)
    {
        if (!active)
        {
            m_visibleWarter.Remove(mesh);
            return;
        }
        m_visibleWarter.Add(mesh);
        m_maxWaterY = mesh.Bounds.Max.Y;
    }
}
