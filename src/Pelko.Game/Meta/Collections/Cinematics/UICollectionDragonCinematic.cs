/*
 * Runs the shared cinematic for the Dragon set with "speed" and OFFSET_Y_ADD.
 */
namespace Pelko.Game.Meta;

public sealed class UICollectionDragonCinematic()
    : UICollectionCinematic(CollectionController.Dragon, "speed", OFFSET_Y_ADD);
