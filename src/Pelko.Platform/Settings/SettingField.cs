using System.Collections.Concurrent;
using System.Reflection;

namespace Pelko.Platform.Settings;

/// <summary>One setting of a type: its key in content, the member that declares it and the field that holds it.</summary>
public sealed record SettingField(string Key, MemberInfo Member, FieldInfo Field, bool Required)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, SettingField[]> s_byType = new();

    public Type Type => Field.FieldType;

    /// <summary>All settings of a type, those of its base types first.</summary>
    public static SettingField[] Of(Type type) => s_byType.GetOrAdd(type, Collect);

    static SettingField[] Collect(Type type)
    {
        List<SettingField> settings = [.. type.BaseType is { } parent ? Of(parent) : []];
        foreach (var member in type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)))
        {
            if (member.GetCustomAttribute<SettingAttribute>() is not { } setting)
                continue;
            var field = member as FieldInfo ?? type.GetField($"<{member.Name}>k__BackingField", Declared)
                ?? throw new InvalidOperationException($"The setting {type.Name}.{member.Name} has no field of its own.");
            settings.Add(new(KeyOf(member.Name), member, field, setting.Required));
        }
        return [.. settings];
    }

    static string KeyOf(string name)
    {
        var bare = name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;
        return char.ToLowerInvariant(bare[0]) + bare[1..];
    }
}
