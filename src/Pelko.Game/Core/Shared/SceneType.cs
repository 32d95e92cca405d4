namespace Pelko.Game.Core;

/// <summary>The two screens.</summary>
public enum SceneType
{
    Home,
    Game,
}
