namespace Pelko.Platform.Tests.Drawing;

/// <summary>A camera at the origin that shows 20 x 10 units at 100 pixels to a unit.</summary>
public abstract class DrawingWorld : TestWorld
{
    readonly DrawList m_list = new();

    protected DrawingWorld()
    {
        World.ScreenSize = new(2000, 1000);
        Camera = SceneObject.Create("camera").Add<Camera>();
    }

    protected Camera Camera { get; }

    protected static Sprite Square(string page) =>
        new() { Page = page, Min = new(-28), Max = new(28), UvMax = Vector2.One };

    protected static SpriteRenderer Place(string page, float x = 0, int order = 0, SceneObject? parent = null)
    {
        var placed = SceneObject.Create(page, parent)
            .Add(new SpriteRenderer { Sprite = Square(page), SortingOrder = order });
        placed.Position = new(x, 0);
        return placed;
    }

    protected DrawList Draw()
    {
        World.Draw(m_list);
        return m_list;
    }

    /// <summary>The pages of the frame's batches, run together from the back to the front.</summary>
    protected string DrawnPages() => string.Concat(Draw().Batches.ToArray().Select(batch => batch.State.Page));

    protected Bounds DrawnArea() => Bounds.Of([.. Draw().Vertices.ToArray().Select(vertex => vertex.Position)]);
}
