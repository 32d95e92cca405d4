/*
 * Ties the album popup to the Cyber set and its popup type.
 */
namespace Pelko.Game.Meta;

public sealed class PopupCollectionCyber()
    : PopupCollectionAlbum(CollectionController.Cyber, PopupType.CollectionCyber);
