/*
 * Binds the pick-up to the Fish set; the base does the rest.
 */
namespace Pelko.Game.Meta;

public sealed class ObjItemCollectionFish() : ObjItemCollection(CollectionController.Fish);
