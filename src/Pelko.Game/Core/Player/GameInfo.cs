namespace Pelko.Game.Core;

/// <summary>One run of a level, from its start to leaving it.</summary>
public sealed class GameInfo(int level, int world, PlayMode playMode)
{
    public const int FullHealth = 3;

    /// <summary>The index within the world, or within the mode's own list.</summary>
    public readonly int level = level;
    public readonly int world = world;
    public readonly PlayMode playMode = playMode;

    /// <summary>The names of the door keys carried; one may be carried twice.</summary>
    public readonly List<string> keys = [];

    public int health = FullHealth;
    public SceneObject? savePoint;

    /// <summary>Those held at the start and those found since.</summary>
    public int treasureKeys;
    public int ChestInGameGold;
    public int ChestInGameDiamond;

    public bool HasKey(string key) => keys.Contains(key);

    public void AddKey(string key) => keys.Add(key);

    public void RemoveKey(string key) => keys.Remove(key);
}
