using System.Collections.Concurrent;
using System.Reflection;

namespace Pelko.Platform.Scenes;

/// <summary>Tells which callbacks a component type overrides, so that the others cost nothing.</summary>
static class Overrides
{
    static readonly ConcurrentDictionary<(Type, string), bool> s_known = new();

    public static bool Has(Type type, string callback) => s_known.GetOrAdd((type, callback), Look);

    static bool Look((Type Type, string Callback) key) => key.Type
        .GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
        .Any(method => method.Name == key.Callback && method.DeclaringType != typeof(Component)
            && method.GetBaseDefinition().DeclaringType == typeof(Component));
}
