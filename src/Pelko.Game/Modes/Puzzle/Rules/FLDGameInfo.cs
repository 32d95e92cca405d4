/*
 * Holds the level number of the board in play.
 */
namespace Pelko.Game.Modes;

public sealed record FLDGameInfo(int level);
