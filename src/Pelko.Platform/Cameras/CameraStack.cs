namespace Pelko.Platform.Cameras;

/// <summary>The live cameras of a world.</summary>
sealed class CameraStack
{
    readonly List<Camera> m_cameras = [];
    readonly List<Camera> m_sorted = [];

    public Camera? Main => m_cameras.FindLast(static camera => camera.IsMain);

    /// <summary>In the order they were shown.</summary>
    public List<VirtualCamera> Virtual { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    public List<CameraConfiner> Confiners { get; } = [];

    /// <summary>Moves each directed camera to the virtual camera that wins this frame.</summary>
    public void Direct()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Virtual)
        {
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        }
        for (var index = 0; best is not null && index < Directors.Count; index++)
            Directors[index].Show(best);
    }

    public void Add(Camera camera) => m_cameras.Add(camera);

    public void Remove(Camera camera) => m_cameras.Remove(camera);

    /// <summary>By depth; among equals, in the order they were shown.</summary>
    public List<Camera> BackToFront()
    {
        m_sorted.Clear();
        foreach (var camera in m_cameras)
        {
            var place = m_sorted.Count;
            while (place > 0 && m_sorted[place - 1].Depth > camera.Depth)
                place--;
            m_sorted.Insert(place, camera);
        }
        return m_sorted;
    }

    public bool AnySees(Layer layer, Bounds area)
    {
        foreach (var camera in m_cameras)
        {
            if (camera.Layers.Contains(layer) && camera.View.Bounds.Overlaps(area))
                return true;
        }
        return false;
    }
}
