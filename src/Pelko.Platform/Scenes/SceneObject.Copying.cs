namespace Pelko.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Puts a copy of this object, live, hidden or a template's, into the scene with the same local pose. The copy of a
    /// hidden object is hidden, so it can be configured before it is created.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => Copy(parent, _ => { });

    /// <summary>A copy that already stands at a point of the world when its components are created.</summary>
    public SceneObject CopyAt(Vector2 position, SceneObject? parent = null) =>
        Copy(parent, copy => copy.Position = position);

    /// <summary>A copy that is prepared, in its place in the tree, before its components are created.</summary>
    public SceneObject Copy(SceneObject? parent, Action<SceneObject> prepare)
    {
        var copier = new SettingCopier();
        var copy = CopyTree(parent, copier);
        copier.CopySettings();

        copy.m_isHeldBack = true;
        prepare(copy);
        copy.m_isHeldBack = false;
        copy.RefreshActive();
        return copy;
    }

    /// <summary>Puts a template's own tree into the scene, to spare copying one that is used once.</summary>
    internal SceneObject EnterScene(SceneObject? parent)
    {
        foreach (var each in Tree(includeHidden: true))
            each.IsDraft = false;
        Attach(parent);
        MarkMoved();
        RefreshActive();
        return this;
    }

    SceneObject CopyTree(SceneObject? parent, SettingCopier copier)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            IsDraft = parent?.IsDraft ?? false,
            IsActiveSelf = IsActiveSelf,
            InheritsPose = InheritsPose,
            m_localPosition = m_localPosition,
            m_localRotation = m_localRotation,
            m_localScale = m_localScale,
        };
        copier.Pair(this, copy);
        foreach (var component in m_components)
            copier.Pair(component, copy.Add((Component)Activator.CreateInstance(component.GetType())!));
        foreach (var child in m_children)
            child.CopyTree(copy, copier);

        // Attached last: an object may be copied into its own tree.
        copy.Attach(parent);
        return copy;
    }
}
