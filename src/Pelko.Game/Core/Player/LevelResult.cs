namespace Pelko.Game.Core;

/// <summary>How a run went, for the home screen. A level's points are its stars.</summary>
public sealed class LevelResult
{
    public PlayMode playMode;
    public bool isReplay;
    public bool isComplete;
    public int mapLevel;
    public int worldLevel;
    public int fakeLevelIndex;
    public int maxPoint;
    public int point;

    /// <summary>While above 0, a death costs no heart.</summary>
    public int bonusHeart;

    /// <summary>The skin of the character rescued in the level, or -1.</summary>
    public int skin;

    public int remainPoint => maxPoint - point;
}
