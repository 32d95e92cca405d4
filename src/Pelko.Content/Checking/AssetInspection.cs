/*
 * Gathers what one bound asset contributes to the cross-asset checks, and reports the faults that
 * can be seen in it alone. ContentChecker runs one inspection per asset from its binder's Inspect
 * hook and keeps the returned facts, which it later walks to find raised keys and used components.
 * Run goes through the bound values, turns each marked setting into texts and hands them to Apply,
 * which either records a fact or reports an error to the context. An abstract asset has none of
 * its values inspected.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelko.Content.Checking;

/// <summary>Applies the marks on settings, and the classes' own rules, to one bound asset.</summary>
sealed class AssetInspection(CompileContext context, ContentLibrary library, BoundAsset asset)
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Shared by inspections on several threads. A race may run MarksOf twice for one type, so its
    /// result must depend on the type alone.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (SettingField Setting, Attribute Mark)[]> s_marks = new();

    readonly AssetFacts m_facts = new() { Uses = asset.Uses };

    public AssetFacts Run()
    {
        foreach (var bound in asset.IsAbstract ? [] : asset.Values)
        {
            var type = bound.Value.GetType();
            // Add is true only for the first value of a type, so keys declared on the class are
            // gathered once.
            if (m_facts.Classes.Add(type))
                m_facts.RaisedKeys.UnionWith(KeysRaisedByCode(type));
            foreach (var (setting, mark) in s_marks.GetOrAdd(type, MarksOf))
            {
                var place = PlaceOf(bound.Settings[setting.Key], bound.Settings);
                foreach (var text in TextsOf(setting.Field.GetValue(bound.Value)))
                    Apply(mark, bound, text, place);
            }

            // A rule may rely on the settings of other components, so it must not meet a half-bound tree.
            if (asset.IsWhole && bound.Value is ICheckedSettings rules)
                Report(PlaceOf(bound.Settings), rules.FindFaults().Select(fault => $"{type.Name}: {fault}"));
        }
        return m_facts;
    }

    static (SettingField, Attribute)[] MarksOf(Type type) =>
    [
        .. SettingField.Of(type).SelectMany(setting => setting.Member.GetCustomAttributes()
            .Where(mark => mark is not SettingAttribute).Select(mark => (setting, mark))),
    ];

    static IEnumerable<string> KeysRaisedByCode(Type type) =>
        type.GetCustomAttributes<RaisesKeyAttribute>().SelectMany(mark => mark.Keys);

    /// <summary>
    /// The string cases must precede IEnumerable, or a string would be split into its characters.
    /// Nested lists are flattened and blanks dropped: ["a", null, ["b", ""]] gives "a" and "b".
    /// </summary>
    static IEnumerable<string> TextsOf(object? value) => value switch
    {
        null or "" => [],
        string text => [text],
        IEnumerable items => items.Cast<object?>().SelectMany(TextsOf),
        _ => [$"{value}"],
    };

    static Rig? RigOf(BoundValue bound, RigNameAttribute mark)
    {
        if (mark.Rig is null)
            return bound.Owner?.GetInChildren<Rig>(includeHidden: true);
        // Reflection on a derived type does not return the private members of its bases, hence the
        // climb.
        for (var type = bound.Value.GetType(); type is not null; type = type.BaseType)
        {
            if ((type.GetField(mark.Rig, AnyMember)?.GetValue(bound.Value)
                ?? type.GetProperty(mark.Rig, AnyMember)?.GetValue(bound.Value)) is Rig rig)
                return rig;
        }
        return null;
    }

    void Apply(Attribute mark, BoundValue bound, string text, SourcePlace place)
    {
        switch (mark)
        {
            case RaisesKeyAttribute:
                m_facts.RaisedKeys.Add(text);
                break;
            case HearsKeyAttribute:
                m_facts.HeardKeys.Add((text, place));
                break;
            // The use is recorded even when the library lacks the key; ReachedFrom skips keys
            // without facts.
            case AssetKeyAttribute { Asset.Name: var kind, Prefix: var prefix }:
                m_facts.Uses.Add((kind, prefix + text));
                if (!library.Has(kind, prefix + text))
                    context.Error(place, Spelling.Unknown(kind, prefix + text, library.Keys(kind)));
                break;
            // Without a whole asset and a rig, the name goes unchecked.
            case RigNameAttribute name when asset.IsWhole && RigOf(bound, name) is { } rig:
                Report(place, name is SkinNameAttribute ? rig.FindUnknownSkins(text) : rig.FindUnknownAnimations(text));
                break;
        }
    }

    /// <summary>
    /// The first node with a file wins, so a setting left unwritten is reported at its component,
    /// or failing that at the asset.
    /// </summary>
    SourcePlace PlaceOf(params DataNode?[] nodes) => nodes.Append(context.Find(asset.Kind, asset.Key))
        .FirstOrDefault(node => node?.Place.File is not null)?.Place ?? default;

    void Report(SourcePlace place, IEnumerable<string> faults)
    {
        foreach (var fault in faults)
            context.Error(place, fault);
    }
}
