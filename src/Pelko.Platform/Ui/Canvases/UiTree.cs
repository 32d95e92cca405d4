namespace Pelko.Platform.Ui;

/// <summary>
/// Look-ups in a tree of widgets. The tree ends at an object that does not inherit its pose, which is how a level can
/// hang under a canvas without being part of it.
/// </summary>
static class UiTree
{
    /// <summary>The nearest component of a type on an ancestor within the tree.</summary>
    public static T? Above<T>(SceneObject from) where T : class
    {
        for (var at = from; at is { InheritsPose: true, Parent: { } parent }; at = parent)
        {
            if (parent.Get<T>() is { } found)
                return found;
        }
        return null;
    }

    public static ICanvas? CanvasOf(SceneObject member) => member.Get<ICanvas>() ?? Above<ICanvas>(member);

    public static View ViewOf(SceneObject member) => CanvasOf(member) switch
    {
        Canvas canvas => canvas.Root.View,
        { } other => other.View,
        null => new(Screen.Size / 2, Screen.Height / 2, Screen.Size),
    };

    public static Widget WidgetOf(SceneObject member)
    {
        if (member.Get<Widget>() is { } own)
            return own;
        var added = member.Add<Widget>();
        added.Anchor = Anchor.Stretch;
        return added;
    }

    /// <summary>Whether a child is shown, and belongs to its parent's canvas.</summary>
    public static bool Continues(SceneObject child) =>
        child is { IsActive: true, InheritsPose: true } && child.Get<ICanvas>() is null;

    /// <summary>Whether a canvas draws this renderer among its widgets, in place of the cameras.</summary>
    public static bool Hosts(Renderer renderer) => renderer is not ICanvas && CanvasOf(renderer.Owner) is not null;
}
