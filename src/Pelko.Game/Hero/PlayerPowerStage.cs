/*
 * Names the hero's power stages; the hat's lift depends on None.
 */
namespace Pelko.Game.Hero;

public enum PlayerPowerStage
{
    None,
    Grow,
    Fire,
}
