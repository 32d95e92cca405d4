/*
 * Tells the two chest kinds apart for counting, icons and prizes.
 */
namespace Pelko.Game.Meta;

public enum ChestInGameType
{
    Gold,
    Diamond,
}
