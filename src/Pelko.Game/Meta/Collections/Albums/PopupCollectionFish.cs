/*
 * Ties the album popup to the Fish set and its popup type.
 */
namespace Pelko.Game.Meta;

public sealed class PopupCollectionFish()
    : PopupCollectionAlbum(CollectionController.Fish, PopupType.CollectionFish);
