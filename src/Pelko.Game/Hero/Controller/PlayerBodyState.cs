/*
 * Separates standing on the ground from rising and falling.
 */
namespace Pelko.Game.Hero;

public enum PlayerBodyState
{
    Ground,
    AirUp,
    AirDown,
}
