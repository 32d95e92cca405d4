namespace Pelko.Platform.Scenes;

public sealed partial class SceneObject
{
    // Lists lent to one destruction at a time, since a coin or a puff of dust goes every few frames; a callback may
    // destroy another object meanwhile, which borrows lists of its own.
    static readonly Stack<List<SceneObject>> s_spareTrees = new();
    static readonly Stack<List<Component>> s_spareComponents = new();

    // Inactive whatever its switch says: a copy still being prepared, or an object being destroyed.
    bool m_isHeldBack;

    /// <summary>The object's own switch; it is active only when all its ancestors are too.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    public bool IsActive { get; private set; }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActive();
    }

    internal override void MarkDoomed()
    {
        base.MarkDoomed();
        m_components.ForEach(static component => component.MarkDoomed());
        m_children.ForEach(static child => child.MarkDoomed());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        // Children added since the object was doomed go with it.
        MarkDoomed();
        m_isHeldBack = true;
        RefreshActive();

        var tree = s_spareTrees.TryPop(out var spareTree) ? spareTree : [];
        var components = s_spareComponents.TryPop(out var spareComponents) ? spareComponents : [];
        Gather(tree, components);
        foreach (var component in components)
            component.SayFarewell();
        foreach (var component in components)
            component.DestroyNow();
        foreach (var each in tree)
            each.IsDestroyed = true;
        Detach();
        tree.Clear();
        components.Clear();
        s_spareTrees.Push(tree);
        s_spareComponents.Push(components);
    }

    /// <summary>This object and all below it, hidden ones too, parents before their children, as the tree runs.</summary>
    void Gather(List<SceneObject> tree, List<Component> components)
    {
        tree.Add(this);
        components.AddRange(m_components);
        foreach (var child in m_children)
            child.Gather(tree, components);
    }

    void RefreshActive()
    {
        if (IsActive == ShouldBeActive())
            return;
        List<SceneObject> changed = [];
        SpreadActive(changed);

        // Callbacks may show, hide and add objects, so each stage looks at the state afresh.
        foreach (var each in changed)
            each.CreateOrSuspend();
        foreach (var each in changed)
        {
            for (var index = 0; index < each.m_components.Count; index++)
                each.m_components[index].Refresh();
        }
    }

    bool ShouldBeActive() => IsActiveSelf && !IsDraft && !m_isHeldBack && (Parent?.IsActive ?? true);

    void SpreadActive(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive())
            return;
        IsActive = !IsActive;
        changed.Add(this);
        foreach (var child in m_children)
            child.SpreadActive(changed);
    }

    void CreateOrSuspend()
    {
        // Read once: the siblings of a component that hides its object while being created are still created.
        var active = IsActive;
        for (var index = 0; index < m_components.Count; index++)
        {
            if (active)
                m_components[index].Create();
            else
                m_components[index].StopAllRoutines();
        }
    }
}
