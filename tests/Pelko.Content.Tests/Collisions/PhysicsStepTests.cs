/*
 * Drops a shot onto a box in a real world with the shipped content, to see which layers the
 * shipped collision matrix lets it pass.
 */
namespace Pelko.Content.Tests.Collisions;

public sealed class PhysicsStepTests
{
    [Theory]
    [InlineData("player", true)]
    [InlineData("enermy", false)]
    public void The_shipped_matrix_lets_the_heros_shots_fall_through_him_alone(string layer, bool fallsThrough)
    {
        using var world = new World(new Host { Content = ContentLibrary.Shipped });
        Place(layer, 0);
        var shot = Place("player bullet", 2).Add(new Body { Material = AssetStore.Find<PhysicsMaterial>("slippery") });
        // One second of frames takes the shot from height 2 to below the box at 0, unless the box
        // holds it up.
        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
            world.Tick();

        Assert.Equal(0, shot.Material?.Friction);
        Assert.Equal(fallsThrough, shot.Position.Y < 0);
    }

    static SceneObject Place(string layer, float y)
    {
        var box = SceneObject.Create(layer);
        (box.Layer, box.Position) = (Layer.Named(layer), new(0, y));
        box.Add<BoxCollider>();
        return box;
    }
}
