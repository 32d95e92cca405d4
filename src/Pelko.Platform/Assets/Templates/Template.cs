namespace Pelko.Platform.Assets;

/// <summary>A tree of objects that is there to be copied into the scene.</summary>
public sealed class Template(SceneObject root) : IAsset
{
    public SceneObject Root { get; } = root;
}
