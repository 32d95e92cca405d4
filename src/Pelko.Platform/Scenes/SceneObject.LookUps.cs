namespace Pelko.Platform.Scenes;

public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or below it, in tree order.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in m_children)
        {
            if ((includeHidden || child.IsActiveSelf) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Tree(includeHidden).SelectMany(each => each.m_components.OfType<T>())];

    /// <summary>Follows a path of child names, hidden ones too; ".." is the parent and "." this object.</summary>
    public SceneObject? Find(string path)
    {
        var at = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            at = path.AsSpan(range) switch
            {
                "." => at,
                ".." => at?.Parent,
                var name => at?.Child(name),
            };
        }
        return at;
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeHidden = false)
    {
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var index = next.m_children.Count - 1; index >= 0; index--)
            {
                if (includeHidden || next.m_children[index].IsActiveSelf)
                    waiting.Push(next.m_children[index]);
            }
        }
    }

    /// <summary>
    /// Calls the operation of that name, public or not, on each component that has one. A hidden object gets nothing.
    /// </summary>
    public void Send(string operation, object? argument = null)
    {
        if (IsActive)
            Operation.CallAll(this, operation, argument);
    }

    SceneObject? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in m_children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
