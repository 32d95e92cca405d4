namespace Pelko.Game.Play;

/// <summary>One layer of a backdrop: it moves with a share of the camera's motion and repeats sideways.</summary>
public sealed class BackgroundParallax : Component, ICheckedSettings
{
    const int SpritesPerRepeat = 3;

    /// <summary>Half the width of the widest view, fully zoomed out.</summary>
    const float WidestHalfView = 40;

    /// <summary>How far the camera must move between two repeats, lest the layer jump to and fro every frame.</summary>
    const float RepeatSlack = 1;

    /// <summary>1 moves with the camera, and 0 stays in the world.</summary>
    [Setting] float m_parallaxEffect = 1;
    [Setting] SpritePivot m_pivot = SpritePivot.Center;

    /// <summary>The layer's height follows the camera's size.</summary>
    [Setting] public bool fitHeight;

    readonly List<Renderer> m_visibleWarter = [];
    List<SpriteRenderer> renderers = [];
    SpriteRenderer? m_renderer;
    Vector2 m_baseScale;
    float m_length;
    float m_startPosX;
    float m_lastCameraX;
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
        if (m_renderer is not { Mode: SpriteMode.Tiled, Sprite: { } sprite })
            return;

        // The middle may be a whole repeat away from the camera, and the ends must still be out of sight.
        var spritesEachWay = SpritesPerRepeat + MathF.Ceiling(WidestHalfView / (sprite.Size.X * m_baseScale.X));
        m_renderer.Size = m_renderer.Size.WithX(2 * spritesEachWay * sprite.Size.X);
    }

    public void Init(Vector2 cameraPosition)
    {
        renderers = Owner.GetAllInChildren<SpriteRenderer>();
        m_startPosX = 0;
        m_length = SpritesPerRepeat * (m_renderer?.Sprite?.Size.X ?? 0) * Owner.Scale.X;
        m_lastCameraX = cameraPosition.X - 2 * RepeatSlack;
    }

    /// <summary>Places the layer in a view of that half height and half width.</summary>
    /// <returns>Whether it has moved on by a repeat, which the next call shows.</returns>
    public bool Execute(float cameraSize, float screenWidth, Vector2 cameraPosition)
    {
        var cameraX = cameraPosition.X;
        Position = new(m_startPosX + cameraX * m_parallaxEffect, HeightIn(cameraSize, cameraPosition.Y));

        var behind = cameraX * (1 - m_parallaxEffect) - m_startPosX;
        if (Math.Abs(behind) <= screenWidth || Math.Abs(cameraX - m_lastCameraX) <= RepeatSlack)
            return false;
        m_startPosX += Math.Sign(behind) * m_length;
        if (Math.Abs(behind) - m_length <= screenWidth)
            m_lastCameraX = cameraX;
        return true;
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
