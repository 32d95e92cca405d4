/*
 * Gives each pet its own bit, so a level can allow both: Dino | Whale is 3.
 */
namespace Pelko.Game.Core;

[Flags]
public enum PetMutiType
{
    None = 0,
    Dino = 1,
    Whale = 2,
}
