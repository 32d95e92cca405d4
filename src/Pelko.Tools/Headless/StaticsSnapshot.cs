using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Pelko.Tools.Headless;

/// <summary>
/// The static state of some types as it was at one moment. The game's controllers are static, so this is what lets one
/// process play one game after another. Read-only fields cannot be set, so what they hold is put back in place.
/// </summary>
public sealed class StaticsSnapshot
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> m_restorers = [];
    readonly HashSet<object> m_seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs the types' static initialisers, which therefore must not need a running world.</summary>
    public StaticsSnapshot(IReadOnlyCollection<Type> types)
    {
        // A generic base class has one set of statics for each class that closes it.
        var assemblies = types.Select(type => type.Assembly).ToHashSet();
        var owners = types.SelectMany(Lineage).Distinct()
            .Where(type => assemblies.Contains(type.Assembly))
            .Where(type => !type.ContainsGenericParameters && IsHandWritten(type));
        foreach (var field in owners.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral)
                Remember(field, owner: null, canBeSet: !field.IsInitOnly);
        }
    }

    public void Restore() => m_restorers.ForEach(restore => restore());

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    static bool IsHandWritten(Type type) => !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && (type.DeclaringType is null || IsHandWritten(type.DeclaringType));

    // Other library objects, such as a regular expression, only keep caches, and are best left alone.
    static bool HoldsState(object value) => value is Array or StringBuilder or ITuple
        || value.GetType().Namespace is { } space
        && (space.StartsWith("Pelko", StringComparison.Ordinal)
            || space.StartsWith("System.Collections", StringComparison.Ordinal));

    void Remember(FieldInfo field, object? owner, bool canBeSet)
    {
        var value = field.GetValue(owner);
        if (canBeSet)
            m_restorers.Add(() => field.SetValue(owner, value));
        RememberContents(value);
    }

    void RememberContents(object? value)
    {
        if (value is null or Enum or Delegate || !HoldsState(value) || !m_seen.Add(value))
            return;
        if (value is Array array)
        {
            var items = (Array)array.Clone();
            m_restorers.Add(() => Array.Copy(items, array, items.Length));
            foreach (var item in items)
                RememberContents(item);
            return;
        }
        var fields = Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance));
        foreach (var field in fields)
            Remember(field, value, canBeSet: value is not ValueType);
    }
}
