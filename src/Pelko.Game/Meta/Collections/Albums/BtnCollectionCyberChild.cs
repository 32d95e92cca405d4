/*
 * Ties an album cell to the Cyber set of cards.
 */
namespace Pelko.Game.Meta;

public sealed class BtnCollectionCyberChild() : BtnCollectionChild(CollectionController.Cyber);
