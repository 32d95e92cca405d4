namespace Pelko.Game.Play;

// The backdrop's layers, and the fade from one area's backdrop to another's.
public sealed partial class CameraMovement
{
    const int OutgoingOrder = -2;

    [Setting(Required = true)] SceneObject m_background = null!;

    List<BackgroundParallax> m_parallaxes = [];
    SceneObject? m_fakeBackground;
    List<BackgroundParallax> m_outgoingLayers = [];
    Tween? m_fadeTween;
    float m_currentParallaxSize;

    protected override void OnLateFrame()
    {
        Place(m_parallaxes);
        if (m_fakeBackground.Exists())
            Place(m_outgoingLayers);
    }

    void Place(List<BackgroundParallax> layers)
    {
        var view = m_realCamera.View;
        foreach (var layer in layers)
        {
            // After a cut a layer may be several repeats behind.
            while (layer.Execute(view.HalfHeight, view.HalfWidth, view.Center))
                continue;
        }
    }

    void UpdateParallax(float size)
    {
        m_currentParallaxSize = size;
        foreach (var layer in m_parallaxes)
        {
            if (layer.fitHeight)
                layer.UpdateFit(size / m_baseSize);
        }
    }

    void OnChangeBackground(AreaGame area, float fadeTime)
    {
        if (ConfigLoader.instance.config.GetArea(area)?.Background is not { } template)
            return;
        m_fakeBackground?.Destroy();
        m_fadeTween?.Kill();
        // A backdrop that was itself still fading in would let the void show through.
        SetBackdropAlpha(1);
        var outgoing = m_fakeBackground = m_background;
        m_outgoingLayers = m_parallaxes;
        outgoing.GetOrAdd<SortingGroup>().SortingOrder = OutgoingOrder;

        m_background = template.CopyAt(outgoing.Position, outgoing.Parent);
        m_parallaxes = m_background.GetAllInChildren<BackgroundParallax>();
        m_parallaxes.ForEach(layer => layer.Init(Position));
        SetBackdropAlpha(0);
        UpdateParallax(m_currentParallaxSize);
        Place(m_parallaxes);

        // A level's first backdrop comes at once, and must do so even under a popup that stops the time.
        m_fadeTween = Tween.Value(this, 0f, 1f, fadeTime, SetBackdropAlpha).InRealTime(fadeTime <= 0)
            .OnComplete(() => outgoing.Destroy());
    }

    void SetBackdropAlpha(float alpha)
    {
        foreach (var layer in m_parallaxes)
            layer.SetAlpha(alpha);
    }
}
