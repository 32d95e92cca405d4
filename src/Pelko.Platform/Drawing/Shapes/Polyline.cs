using System.Runtime.InteropServices;

namespace Pelko.Platform.Drawing;

/// <summary>A line through points, with round ends and an optional outline.</summary>
public sealed class Polyline : Renderer
{
    [Setting] List<Vector2> m_points = [];

    /// <summary>The points are in the object's own space, not in the world's.</summary>
    [Setting] public bool IsLocal { get; set => Reshape(ref field, value); }

    [Setting] public float Width { get; set => Reshape(ref field, value); } = 0.15f;

    /// <summary>How far the outline reaches beyond the line on each side.</summary>
    [Setting] public float OutlineWidth { get; set => Reshape(ref field, value); }

    [Setting] public Color Outline { get; set; } = Lettering.Ink;

    [Setting] public Color StartColor { get; set; } = Color.White;

    [Setting] public Color EndColor { get; set; } = Color.White;

    public IReadOnlyList<Vector2> Points
    {
        get => m_points;
        set => Reshape(ref m_points, [.. value]);
    }

    public override Bounds Bounds => IsLocal ? base.Bounds : LocalBounds;

    protected override Bounds LocalBounds =>
        Bounds.Of(CollectionsMarshal.AsSpan(m_points)).Grown((Width / 2 + OutlineWidth) * Painter.LongestMitre);

    public void Add(Vector2 point)
    {
        m_points.Add(point);
        BoundsChanged();
    }

    public void Clear() => Points = [];

    protected internal override void Draw(Painter painter)
    {
        if (!IsLocal)
            painter.Transform = Matrix3x2.Identity;
        var points = CollectionsMarshal.AsSpan(m_points);
        if (OutlineWidth > 0)
            painter.Line(points, Width + 2 * OutlineWidth, Outline, Outline);
        painter.Line(points, Width, StartColor, EndColor);
    }
}
