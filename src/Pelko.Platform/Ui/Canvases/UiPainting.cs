/*
 * Paints a canvas's objects depth first, parents before children and siblings in order. Each
 * object's look is derived from its parent's and passed down by value, so one branch cannot alter
 * another's. The painter, however, is shared and mutable: it is set before each component draws,
 * and the clip is put back after each subtree.
 */
namespace Pelko.Platform.Ui;

/// <summary>
/// Draws a tree of widgets. It multiplies the local poses itself: world poses that nobody reads stay out of date for
/// free while the camera carries the canvas about.
/// </summary>
static class UiPainting
{
    // Room for what sticks out of a laid-out item, such as a badge, before the item is skipped as out of sight.
    const float Overhang = 80;

    public static void Draw(Renderer canvas, Painter painter)
    {
        var tint = painter.Tint;
        // Groups above a nested canvas lie outside the walk below, so their alphas are multiplied
        // in here.
        for (var group = UiTree.Above<OpacityGroup>(canvas.Owner); group is not null; group = group.Outer)
            tint = tint.WithAlpha(tint.A * group.Alpha);
        Draw(canvas.Owner, new(painter.Transform, tint, painter.Flash), painter);
    }

    static void Draw(SceneObject member, Look look, Painter painter)
    {
        Widget? widget = null;
        for (var index = 0; index < member.Components.Count; index++)
        {
            var component = member.Components[index];
            widget ??= component as Widget;
            if (component is ILookChanger changer && component.IsLive)
                look = changer.Change(look);
        }
        var clip = painter.Clip;
        // Returning drops the whole subtree, not just this object. The clip is still unchanged, so
        // nothing needs restoring.
        if (look.Tint.A <= 0 || (clip is not null && widget is { IsLaidOut: true } && IsClipped(widget, look, painter)))
            return;

        DrawOwn(member, look, painter);
        if (widget is { Clips: true })
        {
            // Set again because the object may have drawn nothing, leaving another's transform in
            // place. Clipping starts after its own drawing, so it limits only the children.
            painter.Transform = look.Transform;
            painter.ClipTo(widget.Rect);
        }
        for (var index = 0; index < member.Children.Count; index++)
        {
            var child = member.Children[index];
            if (!UiTree.Continues(child))
                continue;
            // The child's pose comes first in the product: its local points pass through it, then
            // through the parent's transform.
            var pose = Vectors.Pose(child.LocalPosition, child.LocalRotation, child.LocalScale);
            Draw(child, look with { Transform = pose * look.Transform }, painter);
        }
        painter.Clip = clip;
    }

    static void DrawOwn(SceneObject member, in Look look, Painter painter)
    {
        for (var index = 0; index < member.Components.Count; index++)
        {
            switch (member.Components[index])
            {
                case Graphic { IsLive: true } graphic:
                    Prepare(painter, look, Color.White, graphic.Flash, graphic.Additive);
                    graphic.Draw(painter);
                    break;
                // The canvas is itself a component of the top object; drawing it here would
                // re-enter this walk without end.
                case Renderer { IsLive: true } renderer and not ICanvas:
                    Prepare(painter, look, renderer.Color, renderer.Flash, renderer.Additive);
                    renderer.Draw(painter);
                    break;
            }
        }
    }

    static void Prepare(Painter painter, in Look look, Color color, Color flash, bool additive)
    {
        painter.Transform = look.Transform;
        painter.Tint = look.Tint * color;
        // A flash of its own replaces the inherited one, whereas tints multiply.
        painter.Flash = flash.A > 0 ? flash : look.Flash;
        painter.Additive = additive;
    }

    /// <summary>
    /// Compares in window space and needs a clip, which the caller checks first.
    /// </summary>
    static bool IsClipped(Widget widget, in Look look, Painter painter) =>
        !widget.Rect.Grown(Overhang).Transformed(painter.View.ToWindow(look.Transform)).Overlaps(painter.Clip!.Value);
}
