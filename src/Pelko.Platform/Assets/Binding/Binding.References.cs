/*
 * Resolves what content writes as a reference: objects, components, children and operations.
 * ReadReference chooses a start with StartOf, walks the path with Follow, and takes the fitting
 * part with PartOf or Labelled; ReadChildren and ReadOperation reuse these steps. The start is
 * m_owner unless a map names a template or an id. What is not found goes to ReportGap and yields
 * null, so that an abstract template may leave it open, while an ambiguous id or an unfit argument
 * is thrown.
 */
namespace Pelko.Platform.Assets;

sealed partial class Binding
{
    /// <summary>
    /// A plain interface is met by a component that implements it. Generic interfaces such as
    /// IReadOnlyList are kept out, since they are collections for ReadGeneric.
    /// </summary>
    static bool IsReference(Type type) =>
        type.IsAssignableTo(typeof(Entity)) || type is { IsInterface: true, IsGenericType: false };

    /// <summary>An object, or the component of it that fits the setting; null where it is reported missing.</summary>
    object? ReadReference(Type type, DataNode node)
    {
        // Only the first mark splits, so a label may contain the mark itself.
        var parts = (node.IsMap ? node["path"]?.Text ?? "." : node.Text).Split(ComponentPlan.LabelMark, 2);
        if (Follow(StartOf(node), parts[0], node) is not { } target)
            return null;
        var label = parts.ElementAtOrDefault(1);
        var found = label is null ? PartOf(target, type) : Labelled(target, type, label);
        if (found is null)
            ReportGap(node, $"{target} has no {type.Name}{(label is null ? "" : $" labelled \"{label}\"")}");
        return found;
    }

    IEnumerable<object> ReadChildren(Type type, DataNode node) =>
        Follow(StartOf(node), node.Text[..^1].TrimEnd('/'), node)?.Children
            .Select(child => PartOf(child, type)).OfType<object>() ?? [];

    /// <summary>
    /// The object itself wins if it fits; otherwise it is the first component that does.
    /// </summary>
    static object? PartOf(SceneObject target, Type type) =>
        type.IsInstanceOfType(target) ? target : target.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// Labels are held by the plans, hence the search in m_components. With no match, Find returns
    /// a default tuple, whose Component is null.
    /// </summary>
    Component? Labelled(SceneObject target, Type type, string label) => m_components
        .Find(each => each.Component.Owner == target && type.IsInstanceOfType(each.Component)
            && each.Plan.Label == label)
        .Component;

    /// <summary>
    /// A plain path needs an owner to start from, so outside a template's tree it is a fault. In a
    /// map, a template takes precedence over an id.
    /// </summary>
    SceneObject? StartOf(DataNode reference)
    {
        if (!reference.IsMap)
            return m_owner ?? throw reference.Expected("{ template: key }");
        reference.AllowOnly("template", "id", "path");
        if (reference["template"] is { } key)
            return ((Template)ReadAsset(typeof(Template), key)).Root;
        return reference["id"] is { } id ? BearerOf(id) : m_owner;
    }

    /// <summary>
    /// Searches outward from the owner, and the smallest enclosing subtree that holds a bearer
    /// decides. If one object under Left and one under Right share an id, a component on Left gets
    /// the one under Left, but one on their common parent gets a fault.
    /// </summary>
    SceneObject? BearerOf(DataNode id)
    {
        var bearers = m_ids.FindAll(each => each.Id == id.Text);
        for (var scope = m_owner; scope is not null; scope = scope.Parent)
        {
            switch (bearers.FindAll(each => each.Bearer.IsWithin(scope)))
            {
                case [var only]:
                    return only.Bearer;
                case [_, ..]:
                    throw id.Error($"several objects in {scope} have the id \"{id.Text}\"");
            }
        }
        ReportGap(id, Spelling.Unknown("id", id.Text, m_ids.Select(each => each.Id)));
        return null;
    }

    SceneObject? Follow(SceneObject? at, string path, DataNode node)
    {
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // After the first gap the position is null and the loop runs on silently, so one path
            // gives one report at most. A null start gives none here.
            var next = at?.Find(name);
            if (at is not null && next is null)
            {
                ReportGap(node, name == ".."
                    ? $"the path \"{path}\" leads out of the template"
                    : Spelling.Unknown("child", name, at.Children.Select(child => child.Name)));
            }
            at = next;
        }
        return at;
    }

    /// <summary>
    /// Without a target, the owner and then its ancestors are candidates, and the nearest that has
    /// the method is called. A named target is the only candidate; if it is not found,
    /// ReadReference has dealt with the gap, and the operation is returned without a target.
    /// </summary>
    Operation ReadOperation(DataNode node)
    {
        if (node.IsMap)
            node.AllowOnly("target", "call", "with");
        var call = node.IsMap ? node.Require("call") : node;
        var operation = new Operation { Call = call.Text, With = node["with"]?.Text };
        List<SceneObject> candidates = [];
        if (node["target"] is not { } target)
        {
            for (var each = m_owner; each is not null; each = each.Parent)
                candidates.Add(each);
        }
        else if (ReadReference(typeof(SceneObject), target) is SceneObject named)
            candidates.Add(named);
        else
            return operation;

        // An heir may still add the component that has the operation, so a missing one is a gap.
        // An argument that does not fit is thrown even in an abstract template.
        operation.Target = candidates.Find(each => Operation.MethodsOf(each, operation.Call).Any());
        if (operation.Target is null)
            ReportGap(node, Spelling.Unknown("operation", operation.Call, candidates.SelectMany(Operation.NamesOf)));
        else if (!operation.TakesItsArgument())
            throw node.Error($"{operation.Call} cannot be called with \"{operation.With}\"");
        return operation;
    }
}
