namespace Pelko.Platform.Assets;

/// <summary>On a setting: it holds trigger keys that are raised. On a class: its code raises the keys given.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = true)]
public sealed class RaisesKeyAttribute(params string[] keys) : Attribute
{
    public IReadOnlyList<string> Keys => keys;
}
