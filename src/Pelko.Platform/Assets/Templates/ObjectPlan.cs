using System.Collections.Immutable;

namespace Pelko.Platform.Assets;

/// <summary>
/// An object of a template with all inheritance worked out. Heirs share whatever they leave unchanged.
/// </summary>
public sealed record ObjectPlan
{
    public string Name { get; init; } = "";

    /// <summary>Where the object was last written about.</summary>
    public SourcePlace Place { get; init; }

    /// <summary>The object's own keys, such as "tag" and "at".</summary>
    public DataNode Traits { get; init; } = new();

    public ImmutableList<ComponentPlan> Components { get; init; } = [];

    public ImmutableList<ObjectPlan> Children { get; init; } = [];

    internal int IndexOfChild(string name) => Children.FindIndex(child => child.Name == name);

    internal int IndexOfComponent(string key) => Components.FindIndex(component => component.Key == key);
}
