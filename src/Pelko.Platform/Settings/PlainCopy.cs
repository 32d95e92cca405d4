using System.Collections.Concurrent;
using System.Reflection.Emit;

namespace Pelko.Platform.Settings;

/// <summary>
/// Copies the settings of a type that need no following, such as numbers, names and assets, in one compiled step: a
/// copy made field by field through reflection would box every number and slow down whatever spawns in a crowd.
/// </summary>
static class PlainCopy
{
    static readonly ConcurrentDictionary<Type, (Action<object, object>? Copy, SettingField[] Others)> s_byType = new();

    /// <summary>The compiled copy of the plain settings, if any, and the settings left to copy one by one.</summary>
    public static (Action<object, object>? Copy, SettingField[] Others) Of(Type type) => s_byType.GetOrAdd(type, Compile);

    static (Action<object, object>?, SettingField[]) Compile(Type type)
    {
        var settings = SettingField.Of(type);
        var plain = settings.Where(setting => IsPlain(setting.Type)).ToArray();
        if (plain.Length == 0 || type.IsValueType)
            return (null, settings);

        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object)], type.Module, true);
        var code = method.GetILGenerator();
        foreach (var setting in plain)
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, setting.Field);
            code.Emit(OpCodes.Stfld, setting.Field);
        }
        code.Emit(OpCodes.Ret);
        return (method.CreateDelegate<Action<object, object>>(), [.. settings.Except(plain)]);
    }

    // A value type is copied whole; so are a name and an asset, which copies share.
    static bool IsPlain(Type type) =>
        type.IsValueType || type == typeof(string) || typeof(IAsset).IsAssignableFrom(type);
}
