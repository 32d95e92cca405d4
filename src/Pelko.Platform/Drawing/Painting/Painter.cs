namespace Pelko.Platform.Drawing;

/// <summary>
/// What renderers draw with. Shapes are given in the space of <see cref="Transform"/>, y up. Each renderer starts with
/// its own object's pose, tint and flash, and need not put anything back.
/// </summary>
public sealed partial class Painter
{
    const int StencilValues = 255;

    DrawList m_list = null!;
    Matrix3x2 m_toWindow;
    Vertex[] m_scratch = [];
    int m_stencilValue;
    PaintedText? m_recording;

    internal Painter() { }

    public View View { get; private set; }

    /// <summary>From the space that shapes are given in to the world.</summary>
    public Matrix3x2 Transform
    {
        get;
        set
        {
            field = value;
            m_toWindow = View.ToWindow(value);
        }
    }

    /// <summary>Multiplies all that is drawn.</summary>
    public Color Tint { get; set; }

    /// <summary>Replaces the colours of what is drawn by as much as its alpha says, keeping the shapes.</summary>
    public Color Flash { get; set; }

    /// <summary>Adds light in place of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>The window pixels that may be drawn on. Keep it before <see cref="ClipTo"/>, and put it back.</summary>
    public Bounds? Clip { get; set; }

    /// <summary>How what is drawn relates to the mask begun last.</summary>
    public Stencil Stencil { get; set; }

    /// <summary>The part of the current space that the window shows.</summary>
    public Bounds Visible => Matrix3x2.Invert(m_toWindow, out var fromWindow)
        ? new Bounds(Vector2.Zero, View.ScreenSize).Transformed(fromWindow)
        : default;

    static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Narrows the clip to a rectangle of the current space.</summary>
    public void ClipTo(Bounds area)
    {
        var wanted = area.Transformed(m_toWindow);
        var allowed = Clip ?? new(Vector2.Zero, View.ScreenSize);
        Clip = new(Vector2.Clamp(Vector2.Round(wanted.Min), allowed.Min, allowed.Max),
            Vector2.Clamp(Vector2.Round(wanted.Max), allowed.Min, allowed.Max));
    }

    /// <summary>What is drawn from here until <see cref="Stencil"/> is changed makes up a new mask.</summary>
    public void BeginMask()
    {
        m_stencilValue = m_stencilValue % StencilValues + 1;
        Stencil = Stencil.Write;
    }

    /// <summary>Triangles over a sprite, or in plain colours without one.</summary>
    public void Mesh(Sprite? sprite, ReadOnlySpan<MeshPoint> points, ReadOnlySpan<int> triangles)
    {
        if (m_scratch.Length < points.Length)
            m_scratch = new Vertex[2 * points.Length];
        for (var index = 0; index < points.Length; index++)
        {
            var point = points[index];
            m_scratch[index] = Corner(point.Position, Pack(point.Color * Tint), sprite?.UvAt(point.Share) ?? default);
        }
        m_list.Add(StateFor(sprite?.Page), m_scratch.AsSpan(0, points.Length), triangles);
    }

    /// <summary>A part of a sprite, given from (0, 0) to (1, 1), stretched over a rectangle.</summary>
    public void Part(Sprite sprite, Bounds area, Bounds share)
    {
        if (Tint.A <= 0)
            return;
        var color = Pack(Tint);
        var (from, to) = (sprite.UvAt(share.Min), sprite.UvAt(share.Max));
        ReadOnlySpan<Vertex> corners =
        [
            Corner(area.Min, color, from), Corner(new(area.Max.X, area.Min.Y), color, new(to.X, from.Y)),
            Corner(area.Max, color, to), Corner(new(area.Min.X, area.Max.Y), color, new(from.X, to.Y)),
        ];
        if (m_recording is { } recording)
            recording.Add(StateFor(sprite.Page), corners);
        else
            m_list.Add(StateFor(sprite.Page), corners, QuadTriangles);
    }

    internal void Begin(DrawList list)
    {
        m_list = list;
        m_stencilValue = 0;
    }

    internal void Reset(View view, in Matrix3x2 transform)
    {
        View = view;
        Transform = transform;
        Tint = Color.White;
        Flash = Color.Clear;
        Additive = false;
        Clip = null;
        Stencil = Stencil.Ignore;
    }

    Vertex Corner(Vector2 position, uint color, Vector2 uv) => new(Vector2.Transform(position, m_toWindow), color, uv);

    DrawState StateFor(string? page) => new(
        page, Flash.A > 0 ? Flash : Color.Clear, Stencil, Stencil == Stencil.Ignore ? 0 : m_stencilValue, Clip);

    uint Pack(Color color)
    {
        var straight = Vector4.Clamp(new(color.R, color.G, color.B, Additive ? 0 : 1), Vector4.Zero, Vector4.One);
        var bytes = straight * (Scalars.Clamp01(color.A) * byte.MaxValue) + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
