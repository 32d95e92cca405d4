/*
 * Numbers the fish cards 1 to 23; StoredCardSet counts them for the set's size.
 */
namespace Pelko.Game.Meta;

public enum CollectionFishAvaible
{
    Item01 = 1, Item02, Item03, Item04, Item05, Item06, Item07, Item08, Item09, Item10,
    Item11, Item12, Item13, Item14, Item15, Item16, Item17, Item18, Item19, Item20,
    Item21, Item22, Item23,
}
