/*
 * Ties an album cell to the Fish set of cards.
 */
namespace Pelko.Game.Meta;

public sealed class BtnCollectionFishChild() : BtnCollectionChild(CollectionController.Fish);
