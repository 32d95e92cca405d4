namespace Pelko.Platform.Settings;

/// <summary>
/// Marks a field or auto-property that content may set and that a copy of the object keeps. Its key in content is its
/// name without "m_", starting in lower case. A property's setter is not run for either.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute
{
    /// <summary>Content that leaves the setting out fails the build.</summary>
    public bool Required { get; init; }
}
