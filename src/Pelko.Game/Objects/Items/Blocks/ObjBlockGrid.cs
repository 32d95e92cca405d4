namespace Pelko.Game.Objects;

/// <summary>Centres its object in a cell of the tile map that carries it.</summary>
public sealed class ObjBlockGrid : Component
{
    protected override void OnStart()
    {
        if (GetInParents<TileMap>()?.Owner is { } grid)
        {
            var point = grid.ToLocal(Position);
            Owner.Position = grid.ToWorld(new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y)) + new Vector2(0.5f));
        }
        Destroy();
    }
}
