namespace Pelko.Game.Modes;

public static class FLDGameTag
{
    public const string PLAYER = Tags.Player;

    /// <summary>The object under which a board's effects are put.</summary>
    public const string LAYER_EFFECT = "effect";
}
