/*
 * Turns the live renderers into one draw list, either through the world's cameras or through a
 * single given view. Both Draw methods open the list and the painter in Begin, gather renderers
 * into m_inView, pass them to PaintInOrder and close the list. PaintInOrder sorts them, paints
 * masks where needed and empties the shared lists m_inView and m_masks, so that nothing carries
 * over into the next camera's pass.
 */
namespace Pelko.Platform.Drawing;

/// <summary>All live renderers of a world, and the drawing of them through its cameras.</summary>
sealed class Stage(CameraStack cameras)
{
    readonly Painter m_painter = new();
    readonly List<Renderer> m_inView = [];
    readonly List<SpriteMask> m_masks = [];
    long m_arrivals;

    public RendererIndex Index { get; } = new();

    public VisibilityWatch Visibility => field ??= new(cameras, Index);

    public List<ScreenRenderer> Screens { get; } = [];

    public Lettering Lettering { get => field ??= AssetStore.Find<Lettering>(Lettering.Key) ?? new(); set; }

    public long NextArrival() => ++m_arrivals;

    public void Draw(DrawList list, Vector2 size)
    {
        Begin(list, size);
        var isFirst = true;
        foreach (var camera in cameras.BackToFront())
        {
            var view = camera.View with { ScreenSize = size };
            if (camera.Background.A > 0)
                PaintBackground(view, camera.Background);
            // Only the backmost camera can mark the list as covered, and only with an opaque
            // background: one with alpha 0.5 is painted but leaves IsCovered as it was.
            list.IsCovered |= isFirst && camera.Background.A >= 1;
            isFirst = false;
            Index.Find(view.Bounds, camera.Layers, m_inView);
            foreach (var screen in Screens)
            {
                if (screen.Camera == camera)
                    m_inView.Add(screen);
            }
            PaintInOrder(view);
        }
        foreach (var screen in Screens)
        {
            if (!screen.HasCamera)
                m_inView.Add(screen);
        }
        PaintInOrder(view: null);
        list.End();
    }

    public void Draw(DrawList list, View view, LayerMask layers, Color background)
    {
        Begin(list, view.ScreenSize);
        list.Background = background;
        Index.Find(view.Bounds, layers, m_inView);
        PaintInOrder(view);
        list.End();
    }

    void Begin(DrawList list, Vector2 size)
    {
        list.Begin(size);
        m_painter.Begin(list);
    }

    void PaintBackground(View view, Color color)
    {
        m_painter.Reset(view, Matrix3x2.Identity);
        m_painter.Tint = color;
        m_painter.Fill(view.Bounds.Grown(view.HalfHeight));
    }

    /// <summary>
    /// A null view is allowed only when the list holds nothing but ScreenRenderers, as each then
    /// supplies its own View through the cast below.
    /// </summary>
    void PaintInOrder(View? view)
    {
        // Groups are found for the entire list first, because PaintMasks reads the Group of each
        // mask, wherever the mask sorts.
        foreach (var renderer in m_inView)
        {
            renderer.FindGroup();
            if (renderer is SpriteMask mask)
                m_masks.Add(mask);
        }
        m_inView.Sort(static (a, b) => Sortable.Compare(a, b));

        Renderer? lastMasked = null;
        foreach (var renderer in m_inView)
        {
            if (renderer is SpriteMask)
                continue;
            var through = view ?? ((ScreenRenderer)renderer).View;
            var stencil = Stencil.Ignore;
            if (renderer.Masking != Masking.None && m_masks.Count > 0)
            {
                // Masks stay valid while successive masked renderers share a group. Groups A, A, B
                // paint them twice, and unmasked renderers in between do not count.
                if (lastMasked is null || lastMasked.Group != renderer.Group)
                    PaintMasks(renderer, through);
                lastMasked = renderer;
                stencil = renderer.Masking == Masking.Inside ? Stencil.Inside : Stencil.Outside;
            }
            else if (renderer.Masking == Masking.Inside)
            {
                // With no masks in view there is no inside, so the renderer is left out; one
                // masked Outside is drawn whole.
                continue;
            }
            Paint(renderer, through, stencil);
        }
        m_inView.Clear();
        m_masks.Clear();
    }

    void PaintMasks(Renderer masked, View view)
    {
        m_painter.BeginMask();
        foreach (var mask in m_masks)
        {
            // A mask without a group acts on everything; a grouped one acts only on renderers
            // within the object that owns its group.
            if (mask.Group is null || masked.Owner.IsWithin(mask.Group.Owner))
                Paint(mask, view, Stencil.Write);
        }
    }

    void Paint(Renderer renderer, View view, Stencil stencil)
    {
        m_painter.Reset(view, renderer.Owner.Matrix);
        m_painter.Tint = renderer.Color;
        m_painter.Flash = renderer.Flash;
        m_painter.Additive = renderer.Additive;
        m_painter.Stencil = stencil;
        // A renderer that throws is logged and passed over, so the rest are still painted, the
        // shared lists are emptied and the draw list is ended.
        try
        {
            renderer.Draw(m_painter);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, renderer);
        }
    }
}
