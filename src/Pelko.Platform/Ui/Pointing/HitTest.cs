/*
 * Searches the canvases for the object that stops the pointer. At lets Within descend from the top
 * object of each canvas, turning the point into the space of each object on the way. Reach works
 * the other way round: it tries a few points of a widget through At, so that clipping and covering
 * count as they do for the pointer.
 */
namespace Pelko.Platform.Ui;

/// <summary>Finds what the pointer would meet.</summary>
static class HitTest
{
    // The middle first, then places that may still show when the middle is clipped or covered.
    static readonly Vector2[] s_probes =
        [new(0.5f), new(0.2f, 0.5f), new(0.8f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f)];

    /// <summary>The object of the frontmost graphic that blocks a point of the screen.</summary>
    public static SceneObject? At(Vector2 point)
    {
        if (!new Bounds(Vector2.Zero, Screen.Size).Contains(point))
            return null;
        ICanvas? front = null;
        SceneObject? found = null;
        // A canvas behind the best hit so far is skipped before its tree is searched; one in front
        // takes over only when it is hit itself.
        foreach (var canvas in World.Current.Ui.Canvases)
        {
            var top = canvas.Renderer.Owner;
            if ((front is null || IsInFront(canvas, front)) && OpacityGroup.Allow(top, static group => group.Blocks)
                && Within(top, canvas.View.ScreenToWorld(point) - top.Position, top.Rotation, top.Scale) is { } hit)
                (front, found) = (canvas, hit);
        }
        return found;
    }

    /// <summary>A point of the screen at which the pointer meets the widget or something below it.</summary>
    public static Vector2? Reach(Widget widget)
    {
        foreach (var probe in s_probes)
        {
            var point = widget.WorldToScreen(widget.Owner.ToWorld(widget.Rect.At(probe)));
            if (At(point)?.IsWithin(widget.Owner) == true)
                return point;
        }
        return null;
    }

    static bool IsInFront(ICanvas canvas, ICanvas other)
    {
        // Without an eye a canvas counts as int.MaxValue, ahead of one whose eye has depth 10;
        // equal depths fall to the sort order.
        var (depth, otherDepth) = (canvas.Eye?.Depth ?? int.MaxValue, other.Eye?.Depth ?? int.MaxValue);
        canvas.Renderer.FindGroup();
        other.Renderer.FindGroup();
        return depth != otherDepth ? depth > otherDepth : Sortable.Compare(canvas.Renderer, other.Renderer) > 0;
    }

    static SceneObject? Within(SceneObject member, Vector2 offset, float rotation, Vector2 scale)
    {
        if (scale.X == 0 || scale.Y == 0 || member.Get<OpacityGroup>() is { Blocks: false })
            return null;
        // Undoes the pose: an unrotated offset of (30, 10) at scale (2, 2) becomes (15, 5). A zero
        // scale has returned above, as it cannot be divided by.
        var point = (rotation == 0 ? offset : offset.Rotated(-rotation)) / scale;
        var widget = member.Get<Widget>();
        var inside = widget is not null && widget.Rect.Contains(point);
        if (widget is { Clips: true } && !inside)
            return null;

        // Later children are tried first and the member itself last, so the first hit is the
        // frontmost.
        for (var index = member.Children.Count - 1; index >= 0; index--)
        {
            var child = member.Children[index];
            if (UiTree.Continues(child)
                && Within(child, point - child.LocalPosition, child.LocalRotation, child.LocalScale) is { } hit)
                return hit;
        }
        return inside && Blocks(member) ? member : null;
    }

    static bool Blocks(SceneObject member)
    {
        for (var index = 0; index < member.Components.Count; index++)
        {
            if (member.Components[index] is { IsLive: true } and (Graphic { Blocks: true } or Control or Scroller))
                return true;
        }
        return false;
    }
}
