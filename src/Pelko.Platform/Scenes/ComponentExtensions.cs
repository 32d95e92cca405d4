namespace Pelko.Platform.Scenes;

public static class ComponentExtensions
{
    /// <summary>Copies the component's whole object and returns the component's counterpart on the copy.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null) where T : Component =>
        component.Owner.Copy(parent).Get<T>()!;
}
