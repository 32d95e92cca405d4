using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Pelko.Platform.Settings;

/// <summary>
/// Methods and constructors that content reaches by name, compiled once into delegates that are kept. A call through
/// reflection makes code of its own and lets it go again, which the runtime does not survive on every system that runs
/// Windows programs, and it costs more at each call.
/// </summary>
static class Compiled
{
    static readonly ConcurrentDictionary<MethodInfo, Action<object, object?>> s_calls = new();
    static readonly ConcurrentDictionary<ConstructorInfo, Func<object?, object>> s_constructors = new();

    /// <summary>
    /// Calls the method on the receiver, which a static one leaves alone, with the argument if it takes one: a missing
    /// argument is the parameter's default, and one of another type throws.
    /// </summary>
    public static Action<object, object?> Call(MethodInfo method) => s_calls.GetOrAdd(method, static method =>
    {
        var call = new DynamicMethod(method.Name, null, [typeof(object), typeof(object)], method.Module, true);
        var code = call.GetILGenerator();
        if (!method.IsStatic)
        {
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, method.DeclaringType!);
        }
        if (method.GetParameters() is [{ ParameterType: var wanted }])
            LoadArgument(code, 1, wanted);
        code.Emit(method.IsStatic ? OpCodes.Call : OpCodes.Callvirt, method);
        if (method.ReturnType != typeof(void))
            code.Emit(OpCodes.Pop);
        code.Emit(OpCodes.Ret);
        return call.CreateDelegate<Action<object, object?>>();
    });

    /// <summary>Makes a new object with a constructor of one parameter, as <see cref="Call"/> passes it.</summary>
    public static Func<object?, object> Constructor(ConstructorInfo constructor) =>
        s_constructors.GetOrAdd(constructor, static constructor =>
        {
            var make = new DynamicMethod("New", typeof(object), [typeof(object)], constructor.Module, true);
            var code = make.GetILGenerator();
            LoadArgument(code, 0, constructor.GetParameters().Single().ParameterType);
            code.Emit(OpCodes.Newobj, constructor);
            if (constructor.DeclaringType!.IsValueType)
                code.Emit(OpCodes.Box, constructor.DeclaringType);
            code.Emit(OpCodes.Ret);
            return make.CreateDelegate<Func<object?, object>>();
        });

    static void LoadArgument(ILGenerator code, short index, Type wanted)
    {
        code.Emit(OpCodes.Ldarg, index);
        if (!wanted.IsValueType)
        {
            code.Emit(OpCodes.Castclass, wanted);
            return;
        }
        var given = code.DefineLabel();
        var loaded = code.DefineLabel();
        code.Emit(OpCodes.Brtrue_S, given);
        var missing = code.DeclareLocal(wanted);
        code.Emit(OpCodes.Ldloca_S, missing);
        code.Emit(OpCodes.Initobj, wanted);
        code.Emit(OpCodes.Ldloc, missing);
        code.Emit(OpCodes.Br_S, loaded);
        code.MarkLabel(given);
        code.Emit(OpCodes.Ldarg, index);
        code.Emit(OpCodes.Unbox_Any, wanted);
        code.MarkLabel(loaded);
    }
}
