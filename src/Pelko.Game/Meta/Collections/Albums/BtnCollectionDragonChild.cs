/*
 * Ties an album cell to the Dragon set of cards.
 */
namespace Pelko.Game.Meta;

public sealed class BtnCollectionDragonChild() : BtnCollectionChild(CollectionController.Dragon);
