namespace Pelko.Game.Hero;

public static class ColliderBorders
{
    /// <summary>The middle of one side of a box, its rounded rim included.</summary>
    public static Vector2 GetBorderPos(this BoxCollider collider, Direction side)
    {
        var box = collider.Bounds.Grown(collider.EdgeRadius);
        return side switch
        {
            Direction.Up => box.Center.WithY(box.Max.Y),
            Direction.Down => box.Center.WithY(box.Min.Y),
            Direction.Left => box.Center.WithX(box.Min.X),
            Direction.Right => box.Center.WithX(box.Max.X),
            _ => box.Center,
        };
    }
}
