/*
 * Names the kinds of attack: Fire, Thown and Potion.
 */
namespace Pelko.Game.Hero;

public enum PlayerAttackType
{
    Fire,
    Thown,
    Potion,
}
