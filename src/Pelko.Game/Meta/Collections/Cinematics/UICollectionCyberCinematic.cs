/*
 * Runs the shared cinematic for the Cyber set, without bob and with a stride equal to the object's
 * width.
 */
namespace Pelko.Game.Meta;

public sealed class UICollectionCyberCinematic : UICollectionCinematic
{
    public UICollectionCyberCinematic() : base(CollectionController.Cyber, "run", bob: 0) => m_backgroundChild = 1;

    protected override float PelkoStride => m_objectSize.X;
}
