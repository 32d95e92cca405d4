/*
 * Identifies each store tab, so PopupStorePelko can match list entries.
 */
namespace Pelko.Game.Meta;

public enum PopupStorePelkoTabType
{
    Skin = 0,
    Item = 1,
    HaloweenPack = 3,
}
