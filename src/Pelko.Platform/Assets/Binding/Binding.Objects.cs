/*
 * Builds a template's objects from its resolved plan, then fills their components in a second
 * pass. Build goes down the plan depth first, applies the traits, collects ids and queues each
 * component with its plan and place. BindTree then works through that queue and sets m_owner and
 * m_ownerPlace before each Fill, because references start from that owner and faults are placed by
 * it.
 */
namespace Pelko.Platform.Assets;

sealed partial class Binding
{
    /// <summary>
    /// In build order, an object's components before those of its children. Settings are filled in
    /// the same order.
    /// </summary>
    readonly List<(Component Component, ComponentPlan Plan, SourcePlace Place)> m_components = [];
    readonly List<(string Id, SceneObject Bearer)> m_ids = [];

    // The object whose component is being read, and the line of this asset's own file that stands for it.
    SceneObject? m_owner;
    SourcePlace m_ownerPlace;

    /// <summary>The whole tree stands before any setting is read, since settings refer to all parts of it.</summary>
    void BindTree(SceneObject root)
    {
        Build(root, binder.Resolver.Resolve(assetKey, source), source.Place);
        foreach (var (component, plan, place) in m_components)
        {
            (m_owner, m_ownerPlace) = (component.Owner, place);
            Fill(component, plan.Settings);
        }
    }

    void Build(SceneObject target, ObjectPlan plan, SourcePlace place)
    {
        // An object inherited from another file keeps the place of its nearest ancestor written in
        // this asset's file, so that faults point to a line of this asset.
        if (plan.Place.File == source.Place.File)
            place = plan.Place;
        target.Name = plan.Name;
        foreach (var (key, value) in plan.Traits.Entries)
            SetTrait(target, key, value);
        foreach (var component in plan.Components)
        {
            var type = binder.Library.Types
                .Require<Component>("component", component.TypeName, component.Settings.Place);
            // An abstract type cannot be created. An abstract template leaves the component out
            // for an heir to replace; in any other, the throw ends the binding of the whole tree
            // in Run.
            if (!type.IsAbstract)
                m_components.Add((target.Add((Component)Create(type)), component, place));
            else if (!m_record.IsAbstract)
                throw component.Settings.Error($"{type.Name} is abstract: {target} must replace it");
        }
        foreach (var child in plan.Children)
            Build(SceneObject.Create(child.Name, target), child, place);
    }

    void SetTrait(SceneObject target, string key, DataNode value)
    {
        switch (key)
        {
            case "tag":
                target.Tag = value.Text;
                break;
            case "layer":
                target.Layer = ReadLayer(value);
                break;
            case "active":
                target.SetActive(value.Flag);
                break;
            case "at":
                target.LocalPosition = value.Vector;
                break;
            case "scale":
                target.LocalScale = value.Vector;
                break;
            case "rotation":
                target.LocalRotation = value.Float;
                break;
            case "inheritsPose":
                target.InheritsPose = value.Flag;
                break;
            // Only collected here. BearerOf searches the list once the tree stands, so a setting
            // can name an object that is built after its own.
            case "id":
                m_ids.Add((value.Text, target));
                break;
        }
    }
}
