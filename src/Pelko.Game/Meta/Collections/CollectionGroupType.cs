/*
 * Names the card sets; the values index CollectionController.All and UICollectionCollect.Figures.
 */
namespace Pelko.Game.Meta;

public enum CollectionGroupType
{
    Fish,
    Dragon,
    Cyber,
}
