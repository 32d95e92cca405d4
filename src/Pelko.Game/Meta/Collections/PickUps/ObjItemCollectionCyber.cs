/*
 * Binds the pick-up to the Cyber set; the base does the rest.
 */
namespace Pelko.Game.Meta;

public sealed class ObjItemCollectionCyber() : ObjItemCollection(CollectionController.Cyber);
