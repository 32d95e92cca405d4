namespace Pelko.Game.Modes;

public sealed class FLDLevelResult
{
    public bool isComplete;
    public int level = FLDMainModel.NoLevel;

    /// <summary>Won on the current board.</summary>
    public int coin;
}
