/*
 * Tells a UIButtonModeRunShop which of a run's boosters it offers.
 */
namespace Pelko.Game.Modes;

public enum ModeRunBoosterType
{
    Magnet = 0,
    Mushroom = 1,
}
