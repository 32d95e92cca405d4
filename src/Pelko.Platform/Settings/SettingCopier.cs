/*
 * Fills the settings of copied entities from their originals. Every pair must be registered before
 * CopySettings runs, since CopyValue looks references up in m_copies and leaves an unpaired entity
 * as it is. CopyFields and CopyValue call each other to descend through collections and nested
 * objects that have settings.
 */
using System.Collections;

namespace Pelko.Platform.Settings;

/// <summary>Carries settings over to a copied tree: references into the tree follow it, all others stay.</summary>
sealed class SettingCopier
{
    readonly Dictionary<Entity, Entity> m_copies = [];

    public void Pair(Entity original, Entity copy) => m_copies.Add(original, copy);

    public void CopySettings()
    {
        foreach (var (original, copy) in m_copies)
            CopyFields(original, copy);
    }

    object CopyFields(object original, object copy)
    {
        var (plain, rest) = PlainCopy.Of(original.GetType());
        plain?.Invoke(original, copy);
        foreach (var setting in rest)
            setting.Field.SetValue(copy, CopyValue(setting.Field.GetValue(original)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: an array is an IList too, but of fixed size, so the Add in
    /// CopyInto would throw on it.
    /// </summary>
    object? CopyValue(object? value) => value switch
    {
        null or ValueType or string or IAsset => value,
        Entity entity => m_copies.GetValueOrDefault(entity, entity),
        Array array => CopyItems((IList)array.Clone()),
        IList list => CopyInto((IList)Activator.CreateInstance(list.GetType())!, list),
        IDictionary map => CopyEntries(map),
        _ when SettingField.Of(value.GetType()).Length > 0 =>
            CopyFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    IDictionary CopyEntries(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        // Keys are carried over as they are; only values go through CopyValue.
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }

    IList CopyInto(IList copy, IList items)
    {
        foreach (var item in items)
            copy.Add(CopyValue(item));
        return copy;
    }

    IList CopyItems(IList items)
    {
        // These items are already the clone, whose slots hold the original's values until replaced
        // here.
        for (var index = 0; index < items.Count; index++)
            items[index] = CopyValue(items[index]);
        return items;
    }
}
