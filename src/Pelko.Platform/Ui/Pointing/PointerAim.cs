namespace Pelko.Platform.Ui;

/// <summary>
/// Where the pointer lies on each canvas, and what the widgets were, when it was last tested: while neither changes, it
/// meets the same widget, and the tree need not be searched again.
/// </summary>
sealed class PointerAim
{
    // In canvas pixels: a canvas that follows a moving camera lands a hair off where it was.
    const float Steadiness = 0.01f;

    readonly List<(ICanvas Canvas, int Depth, Vector2 Point)> m_aims = [];
    Vector2 m_screenPoint = new(float.NaN);
    int m_changes;

    /// <summary>True once, when the pointer has moved on the screen or on a canvas, or a widget has changed.</summary>
    public bool HasChanged(Vector2 screenPoint)
    {
        var ui = World.Current.Ui;
        var hasChanged = screenPoint != m_screenPoint || ui.Changes != m_changes || ui.Canvases.Count != m_aims.Count;
        for (var index = 0; index < ui.Canvases.Count; index++)
        {
            var canvas = ui.Canvases[index];
            var aim = (canvas, canvas.Eye?.Depth ?? int.MaxValue, LocalPoint(canvas, screenPoint));
            if (index == m_aims.Count)
                m_aims.Add(aim);
            else if (IsDifferent(m_aims[index], aim))
                (m_aims[index], hasChanged) = (aim, true);
        }
        m_aims.RemoveRange(ui.Canvases.Count, m_aims.Count - ui.Canvases.Count);
        (m_screenPoint, m_changes) = (screenPoint, ui.Changes);
        return hasChanged;
    }

    static bool IsDifferent((ICanvas Canvas, int Depth, Vector2 Point) was, (ICanvas Canvas, int Depth, Vector2 Point) now) =>
        was.Canvas != now.Canvas || was.Depth != now.Depth
        || Vector2.DistanceSquared(was.Point, now.Point) > Steadiness * Steadiness;

    static Vector2 LocalPoint(ICanvas canvas, Vector2 screenPoint)
    {
        var top = canvas.Renderer.Owner;
        var offset = (canvas.View.ScreenToWorld(screenPoint) - top.Position).Rotated(-top.Rotation);
        return new(top.Scale.X == 0 ? 0 : offset.X / top.Scale.X, top.Scale.Y == 0 ? 0 : offset.Y / top.Scale.Y);
    }
}
