namespace Pelko.Platform.Assets;

/// <summary>
/// The setting holds trigger keys that are listened for; the build fails if a level never raises one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HearsKeyAttribute : Attribute;
