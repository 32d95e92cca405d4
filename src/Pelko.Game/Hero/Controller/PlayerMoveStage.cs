/*
 * MoveSpeed only singles out Stop; Normal and Run move alike.
 */
namespace Pelko.Game.Hero;

public enum PlayerMoveStage
{
    Stop,
    Normal,
    Run,
}
