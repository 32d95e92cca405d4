/*
 * Runs the shared cinematic for the Fish set with "speed" and OFFSET_Y_ADD.
 */
namespace Pelko.Game.Meta;

public sealed class UICollectionFishCinematic()
    : UICollectionCinematic(CollectionController.Fish, "speed", OFFSET_Y_ADD);
