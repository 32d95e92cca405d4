namespace Pelko.Game.Objects;

/// <summary>When a flame strip begins to turn.</summary>
public enum StartType
{
    StartOnBegin,
    StartByKey,
}
