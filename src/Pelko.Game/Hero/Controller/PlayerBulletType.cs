/*
 * Lists the kinds of bullet that the hero tells apart.
 */
namespace Pelko.Game.Hero;

public enum PlayerBulletType
{
    Fire,
    ObjectPick,
    GoldPotion,
}
