namespace Pelko.Game.Modes;

public enum MiniGameType
{
    /// <summary>The draw-a-path puzzle.</summary>
    Flowdash,
    Card,
}
