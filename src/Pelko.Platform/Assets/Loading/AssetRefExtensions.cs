/*
 * Lets a template reference start an instance by handing its key to AssetStore.
 */
namespace Pelko.Platform.Assets;

public static class AssetRefExtensions
{
    public static AssetLoad<SceneObject> Instantiate(this AssetRef<Template> template, SceneObject? parent = null) =>
        AssetStore.Instantiate(template.Key, parent);
}
