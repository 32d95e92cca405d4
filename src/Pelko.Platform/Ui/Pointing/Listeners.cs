namespace Pelko.Platform.Ui;

/// <summary>The components of one object that hear of something, from its beginning to its end.</summary>
sealed class Listeners<T> where T : class
{
    readonly List<Component> m_members = [];

    public SceneObject? Owner { get; private set; }

    /// <summary>The nearest object at or above another that has a live listener.</summary>
    public static SceneObject? Nearest(SceneObject? from)
    {
        for (var at = from; at is not null; at = at.InheritsPose ? at.Parent : null)
        {
            for (var index = 0; index < at.Components.Count; index++)
            {
                if (at.Components[index] is { IsLive: true } and T)
                    return at;
            }
        }
        return null;
    }

    public void Begin(SceneObject? owner, Action<T> notice)
    {
        Owner = owner;
        m_members.Clear();
        if (owner is not null)
            m_members.AddRange(owner.Components.Where(static each => each is { IsLive: true } and T));
        Tell(notice);
    }

    public void Tell(Action<T> notice)
    {
        foreach (var member in m_members)
        {
            if (member.Exists())
                UiCalls.Guard(member, () => notice((member as T)!));
        }
    }

    public void End(Action<T> notice)
    {
        Tell(notice);
        m_members.Clear();
        Owner = null;
    }
}
