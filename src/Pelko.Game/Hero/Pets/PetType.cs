/*
 * Tells the pets apart, for instance to choose the countdown's icon.
 */
namespace Pelko.Game.Hero;

public enum PetType
{
    Dino,
    Whale,
}
