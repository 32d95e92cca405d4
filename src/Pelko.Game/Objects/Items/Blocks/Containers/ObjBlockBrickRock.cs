namespace Pelko.Game.Objects;

/// <summary>A rune stone in the guise of a crate. It is empty unless it is given an item.</summary>
public sealed class ObjBlockBrickRock : ObjBlockQuestion
{
    public ObjBlockBrickRock() => m_item = ItemType.None;
}
