/*
 * Keeps the tag strings in one place, so that code which sets or tests a tag shares one spelling,
 * and adds a shortcut for the player-or-pet test. Player is capitalised while the others are lower
 * case.
 */
namespace Pelko.Game.Core;

/// <summary>The tags by which objects know what has touched them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Pet = "pet";
    public const string Monster = "monster";
    public const string Boss = "boss";
    public const string Block = "block";
    public const string Ground = "ground";
    public const string Platform = "platform";
    public const string Wall = "wall";
    public const string Spring = "spring";
    public const string HurtTrigger = "hurt-trigger";
    public const string ObjectBox = "object-box";
    public const string Magnet = "magnet";
    public const string CoinTarget = "coin-target";
    public const string Weapon = "weapon";
    public const string WaterSwim = "water-swim";
    public const string PickBullet = "pick-bullet";
    public const string Star = "star";
    public const string Coin = "coin";

    /// <summary>
    /// True for either tag; a component with neither gives false.
    /// </summary>
    public static bool IsHeroOrPet(this Component component) => component.HasTag(Player) || component.HasTag(Pet);
}
