namespace Pelko.Game.Home;

/// <summary>Gems in flight.</summary>
public static class UIGemBonus
{
    /// <summary>Where they go: the icon of the gem counter that was created last.</summary>
    public static SceneObject? Icon;
}
