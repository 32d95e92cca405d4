namespace Pelko.Game.Meta;

/// <summary>Where one card's figure stands in its cinematic.</summary>
public sealed class ConfigRigOffset
{
    [Setting(Required = true)] public string Index = "";
    [Setting] public Vector2 Offset;
}
