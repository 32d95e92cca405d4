namespace Pelko.Game.Core;

public sealed class WorldLevelConfig
{
    [Setting] public string worldName = "";

    /// <summary>How the world map shows this world, and each of its levels.</summary>
    [Setting] public SceneObject? worldTemplate;
    [Setting] public SceneObject? levelTemplate;
    [Setting] public Sprite? background;
    [Setting(Required = true)] public List<LevelConfig> levels = [];
}
