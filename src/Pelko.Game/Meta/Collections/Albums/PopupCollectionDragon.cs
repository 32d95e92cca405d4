/*
 * Ties the album popup to the Dragon set and its popup type.
 */
namespace Pelko.Game.Meta;

public sealed class PopupCollectionDragon()
    : PopupCollectionAlbum(CollectionController.Dragon, PopupType.CollectionDragon);
