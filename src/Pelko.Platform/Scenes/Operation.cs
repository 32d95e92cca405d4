using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Pelko.Platform.Scenes;

/// <summary>A call that content binds to a button, a signal or a forwarder: an operation's name and whose it is.</summary>
public sealed class Operation
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> s_methods = new();

    [Setting] public SceneObject? Target { get; set; }

    [Setting(Required = true)] public string Call { get; set; } = "";

    /// <summary>A fixed number, flag, enumeration name or text, passed in place of the caller's argument.</summary>
    [Setting] public string? With { get; set; }

    /// <summary>The methods of that name with at most one parameter, the most derived first.</summary>
    static MethodInfo[] MethodsOf(Type type, string name) => s_methods.GetOrAdd((type, name), Collect);

    /// <summary>Reads a fixed argument as a parameter's type; throws when it is not one.</summary>
    static object ReadArgument(string text, Type type) =>
        type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    /// <summary>Unlike <see cref="SceneObject.Send"/> this reaches a hidden target; "SetActive" shows or hides it.</summary>
    public void Invoke(object? argument = null)
    {
        if (!Target.Exists())
            return;
        if (Call == nameof(SceneObject.SetActive))
            CallOne(Target, Call, With ?? argument);
        else
            CallAll(Target, Call, With ?? argument);
    }

    /// <summary>The methods that a call of that name reaches on an object.</summary>
    public static IEnumerable<MethodInfo> MethodsOf(SceneObject target, string name) =>
        name == nameof(SceneObject.SetActive)
            ? MethodsOf(typeof(SceneObject), name)
            : target.Components.SelectMany(component => MethodsOf(component.GetType(), name));

    internal static IEnumerable<string> NamesOf(SceneObject target) => target.Components
        .SelectMany(component => component.GetType().GetMethods(Declared & ~BindingFlags.DeclaredOnly))
        .Where(method => !method.IsSpecialName && method.GetParameters().Length <= 1)
        .Select(method => method.Name);

    /// <summary>Whether the fixed argument, if there is one, can be read as a receiver's parameter.</summary>
    internal bool TakesItsArgument()
    {
        if (With is null || Target is null)
            return true;
        try
        {
            return MethodsOf(Target, Call).SelectMany(method => method.GetParameters())
                .Select(parameter => ReadArgument(With, parameter.ParameterType)).ToArray().Length > 0;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or InvalidCastException
            or OverflowException)
        {
            return false;
        }
    }

    internal static void CallAll(SceneObject target, string name, object? argument)
    {
        for (var index = 0; index < target.Components.Count; index++)
            CallOne(target.Components[index], name, argument);
    }

    static void CallOne(object receiver, string name, object? argument)
    {
        if (Choose(MethodsOf(receiver.GetType(), name), argument) is not { } method)
            return;
        try
        {
            if (argument is string text && method.GetParameters() is [{ ParameterType: var wanted }])
                argument = ReadArgument(text, wanted);
            Compiled.Call(method)(receiver, argument);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, receiver);
        }
    }

    static MethodInfo? Choose(MethodInfo[] methods, object? argument)
    {
        MethodInfo? fallback = null;
        foreach (var method in methods)
        {
            if (method.GetParameters().Length > 0 == argument is not null)
                return method;
            fallback ??= method;
        }
        return fallback;
    }

    static MethodInfo[] Collect((Type Type, string Name) key) =>
    [
        .. key.Type.GetMethods(Declared).Where(method => method.Name == key.Name && method.GetParameters().Length <= 1),
        .. key.Type.BaseType is { } parent ? MethodsOf(parent, key.Name) : [],
    ];
}
