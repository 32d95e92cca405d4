namespace Pelko.Game.Core;

public static class TreeLookUps
{
    /// <summary>For content checks: every component of a type in the level or template that holds this one.</summary>
    public static List<T> FindInSameTree<T>(this Component component) where T : class
    {
        var root = component.Owner;
        while (root.Parent is { } parent)
            root = parent;
        return root.GetAllInChildren<T>(includeHidden: true);
    }
}
