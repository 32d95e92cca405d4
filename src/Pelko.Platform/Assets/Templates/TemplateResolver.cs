/*
 * Builds an object's plan in layers, each written node changing the plan it is laid over. Resolve
 * starts from a blank plan and hands over to Apply, which takes up the inherited plan, then
 * removals, then components and traits, and children last; children come back through Resolve or
 * Apply, so the work recurses down the tree. Inherited looks templates up in the library and keeps
 * their plans in m_plans, where later heirs share them. Changes therefore go into copies and leave
 * the plan that was handed in as it was.
 */
namespace Pelko.Platform.Assets;

/// <summary>Works out inheritance: from a template as it is written to the plan of its objects.</summary>
public sealed class TemplateResolver(ContentLibrary library)
{
    static readonly string[] s_traits = ["tag", "layer", "active", "at", "scale", "rotation", "id", "inheritsPose"];
    static readonly string[] s_directions = ["inherits", "name", "children", "remove", "abstract"];
    static readonly ObjectPlan s_blank = new();

    // A null plan is one that is being worked out.
    readonly Dictionary<string, ObjectPlan?> m_plans = [];

    public ObjectPlan Resolve(string name, DataNode written) => Apply(s_blank, written, name);

    ObjectPlan Inherited(DataNode key)
    {
        if (m_plans.TryGetValue(key.Text, out var known))
            return known ?? throw key.Error($"the template \"{key.Text}\" inherits from itself");
        var written = library.Find(nameof(Template), key.Text)
            ?? throw key.Error(Spelling.Unknown("template", key.Text, library.Keys(nameof(Template))));
        // Marks the template as begun: if A inherits B and B inherits A, the second request for A
        // finds this null and throws instead of recursing without end.
        m_plans[key.Text] = null;
        try
        {
            return m_plans[key.Text] = Resolve(key.Text, written);
        }
        catch (ContentException)
        {
            // Without this the mark would stay, and the next heir would be told of a circle
            // instead of the real error.
            m_plans.Remove(key.Text);
            throw;
        }
    }

    ObjectPlan Apply(ObjectPlan plan, DataNode written, string name)
    {
        // This replaces the plan passed in, so an overridden child that names a template gives up
        // what it had inherited.
        if (written["inherits"] is { } parent)
            plan = Inherited(parent);
        // Removals come before additions, so a child can be removed and written afresh under the
        // same name.
        foreach (var path in written["remove"]?.OneOrMany ?? [])
            plan = Below(plan, path.Text, path, (holder, last) => Without(holder, last, path));

        var traits = plan.Traits.CopyOfMap();
        foreach (var (key, value) in written.Entries)
        {
            if (key is [>= 'A' and <= 'Z', ..])
                plan = WithComponent(plan, key, value);
            else if (s_traits.Contains(key))
                traits[key] = value.IsNothing ? null : value;
            else if (!s_directions.Contains(key))
                throw value.Error(Spelling.Unknown("object key", key, [.. s_traits, .. s_directions]));
        }
        if (written["children"] is { } children)
            plan = children.IsList ? WithListed(plan, children) : WithNamed(plan, children);
        return plan with { Name = written["name"]?.Text ?? name, Place = written.Place, Traits = traits };
    }

    ObjectPlan WithListed(ObjectPlan plan, DataNode children) => plan with
    {
        Children = plan.Children.AddRange(children.Items
            .SelectMany(child => Repetition.Expand(child["inherits"]?.Text ?? "object", child))
            .Select(child => Resolve(child.Name, child.Written))),
    };

    ObjectPlan WithNamed(ObjectPlan plan, DataNode children)
    {
        // Each entry works on the result of the one before, so "arm/hand" may follow an "arm" that
        // is new here.
        foreach (var (path, written) in children.Entries.SelectMany(child => Repetition.Expand(child.Key, child.Value)))
            plan = Below(plan, path, written, (holder, name) => WithChild(holder, name, written));
        return plan;
    }

    ObjectPlan WithChild(ObjectPlan plan, string name, DataNode written) => plan with
    {
        Children = plan.IndexOfChild(name) is >= 0 and var index
            ? plan.Children.SetItem(index, Apply(plan.Children[index], written, name))
            : plan.Children.Add(Resolve(name, written)),
    };

    /// <summary>Follows a path up to its last name and changes the object that it has come to.</summary>
    static ObjectPlan Below(ObjectPlan plan, string path, DataNode source, Func<ObjectPlan, string, ObjectPlan> change)
    {
        // "body/arm/hand" gives "body" and "arm/hand"; a path without a slash gives one part, and
        // the change is made here.
        if (path.Split('/', 2) is not [var first, var rest])
            return change(plan, path);
        var index = plan.IndexOfChild(first);
        if (index < 0)
            throw source.Error(Spelling.Unknown("child", first, plan.Children.Select(child => child.Name)));
        var changed = Below(plan.Children[index], rest, source, change);
        return plan with { Children = plan.Children.SetItem(index, changed) };
    }

    static ObjectPlan Without(ObjectPlan plan, string name, DataNode source)
    {
        if (plan.IndexOfComponent(name) is >= 0 and var component)
            return plan with { Components = plan.Components.RemoveAt(component) };
        if (plan.IndexOfChild(name) is >= 0 and var child)
            return plan with { Children = plan.Children.RemoveAt(child) };
        var known = plan.Components.Select(each => each.Key).Concat(plan.Children.Select(each => each.Name));
        throw source.Error(Spelling.Unknown("component or child", name, known));
    }

    static ObjectPlan WithComponent(ObjectPlan plan, string key, DataNode written)
    {
        // The replaced component's place in the list and its settings pass to the new class;
        // without "replaces" the key finds its own inherited component, or a new one is added.
        var replaced = written["replaces"];
        var index = plan.IndexOfComponent(replaced?.Text ?? key);
        if (index < 0 && replaced is not null)
        {
            var known = plan.Components.Select(each => each.Key);
            throw replaced.Error(Spelling.Unknown("component", replaced.Text, known));
        }

        var settings = index < 0 ? new() : plan.Components[index].Settings.CopyOfMap();

        // An inherited setting that is taken back is dropped, since a replacing class may not have it.
        foreach (var (name, value) in written.Entries)
            settings[name] = value.IsNothing && settings[name] is not null ? null : value;
        // The loop has copied this key too, but it is a direction to the resolver and no setting
        // of the component.
        settings["replaces"] = null;
        var component = new ComponentPlan(key, settings.At(written.Place));
        return plan with
        {
            Components = index < 0 ? plan.Components.Add(component) : plan.Components.SetItem(index, component),
        };
    }
}
