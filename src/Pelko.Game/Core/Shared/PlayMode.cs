/*
 * Names three ways of play, where an unset value is Normal.
 */
namespace Pelko.Game.Core;

public enum PlayMode
{
    Normal,
    Maze,
    Run,
}
