namespace Pelko.Platform.Settings;

/// <summary>
/// Marks a setting that is a point of the world, or a list of them. A level writes it from the corner of its section,
/// so that sections can be moved, and the compiler adds where that section lies.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WorldPointAttribute : Attribute
{
    /// <summary>The points stay as written when a level gives this setting the value <see cref="Is"/>.</summary>
    public string? UnlessSetting { get; init; }

    public string? Is { get; init; }
}
