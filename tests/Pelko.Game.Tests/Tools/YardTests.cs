/*
 * Checks that a yard drawn in characters becomes solid ground and that an unknown character is
 * refused by name.
 */
namespace Pelko.Game.Tests.Tools;

public sealed class YardTests
{
    [Fact]
    public void A_yard_is_real_ground_that_things_land_on()
    {
        using var game = Yard.Start("""
            ......
            ....##
            ######
            """);
        var crate = SceneObject.Create("crate");
        crate.Position = new(105, 5);
        crate.Add<Body>();
        crate.Add<BoxCollider>();

        game.Run(seconds: 2);

        // The ground at x 105 is two rows high, and the crate's centre rests half a unit above it:
        // 2 + 0.5.
        Assert.Equal(2.5, crate.Position.Y, tolerance: 0.05);
    }

    [Fact]
    public void A_yard_with_an_unknown_mark_is_refused()
    {
        var error = Assert.Throws<ContentException>(() => Yard.Start(".§.\n###"));
        Assert.Contains("§", error.Message);
    }
}
