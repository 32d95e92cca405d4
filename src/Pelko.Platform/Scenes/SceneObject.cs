namespace Pelko.Platform.Scenes;

/// <summary>A named node of the scene's tree, with a pose and the components that give it behaviour.</summary>
public sealed partial class SceneObject : Entity
{
    readonly List<Component> m_components = [];
    readonly List<SceneObject> m_children = [];

    SceneObject(string name) => Name = name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NotifyWatchers(static watcher => watcher.OnLayerChanged());
        }
    }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_children;

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>Part of a template: outside the scene, never active, and there to be copied.</summary>
    public bool IsDraft { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings, which is the draw order of widgets.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NotifyWatchers(static watcher => watcher.OnReordered());
        }
    }

    /// <summary>An empty, active object in the scene, or in the template that the parent belongs to.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name) { IsDraft = parent?.IsDraft ?? false };
        created.Attach(parent);
        created.RefreshActive();
        return created;
    }

    /// <summary>The root of a new template. It needs no running world.</summary>
    public static SceneObject CreateDraft(string name) => new(name) { IsDraft = true };

    public bool HasTag(string tag) => Tag == tag;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already in place; on an active object it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        m_components.Add(component);
        if (IsActive)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Moves the object to the end of a parent's children, keeping its pose in the world or its local one.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        AnnounceReparented();
        RefreshActive();
    }

    /// <summary>Makes this a root that outlives <see cref="Scene.Replace"/>.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Whether this is the other object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public override string ToString() => Path;

    internal void Forget(Component component) => m_components.Remove(component);

    void Attach(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
            parent.m_children.Add(this);
        else if (!IsDraft)
            World.Current.Scene.AddRoot(this);
    }

    void Detach()
    {
        if (Parent is not null)
            Parent.m_children.Remove(this);
        else if (!IsDraft)
            World.Current.Scene.RemoveRoot(this);
    }
}
