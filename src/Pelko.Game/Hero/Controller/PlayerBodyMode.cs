/*
 * Tells whether the hero swims; it changes with his water.
 */
namespace Pelko.Game.Hero;

public enum PlayerBodyMode
{
    Normal,
    Swim,
}
