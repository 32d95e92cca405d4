namespace Pelko.Game.Core;

public static class Spawning
{
    /// <summary>Puts a copy of a template, which may be a hidden one, at a point of the world and shows it.</summary>
    public static SceneObject ShowCopyAt(this SceneObject template, Vector2 position, SceneObject? parent)
    {
        var copy = template.CopyAt(position, parent);
        copy.SetActive(true);
        return copy;
    }
}
