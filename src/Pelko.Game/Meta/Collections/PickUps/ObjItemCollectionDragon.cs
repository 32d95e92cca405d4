/*
 * Binds the pick-up to the Dragon set; the base does the rest.
 */
namespace Pelko.Game.Meta;

public sealed class ObjItemCollectionDragon() : ObjItemCollection(CollectionController.Dragon);
