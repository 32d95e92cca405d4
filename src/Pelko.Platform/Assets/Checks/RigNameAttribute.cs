namespace Pelko.Platform.Assets;

/// <summary>Marks a text setting, or a list of texts, as a name that a rig must know.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class RigNameAttribute(string? rig) : Attribute
{
    /// <summary>The member that holds the rig; when null, it is the first one on or below the object.</summary>
    public string? Rig => rig;
}
