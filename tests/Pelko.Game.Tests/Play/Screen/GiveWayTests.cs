/*
 * Checks that a button or counter turns translucent while something important lies behind it and
 * becomes solid again afterwards. Each case spawns one object at the world position under the
 * widget, reads the widget's opacity, then destroys the object and reads again. The level is a
 * closed cave, so plain ground already lies behind the top counters.
 */
namespace Pelko.Game.Tests.Play;

public sealed class GiveWayTests
{
    // A cave: its roof lies behind the counters at the top of the screen.
    const string Cave = """
        area: mine
        sections:
          - name: cave
            grid: |
              ######################################
              ######################################
              ######################################
              ......................................
              ......................................
              ......................................
              ......................................
              ......................................
              ......................................
              ......................................
              ........P.............................
              ######################################
        """;

    [Theory]
    [InlineData("controls/safe/normal/left", "crab", true)]
    [InlineData("controls/safe/normal/right", "mushroom", true)]
    [InlineData("display/score", "star", true)]
    [InlineData("timer", "crate", true)]
    [InlineData("display/coins", "loose-coin", true)]
    [InlineData("display/score", null, false)]
    public void A_button_or_counter_fades_while_something_that_matters_is_behind_it(
        string widget, string? thing, bool fades)
    {
        using var game = Yard.Start(Cave);
        game.Run(seconds: 0.5);
        var group = game.FindObject(widget)!.Get<OpacityGroup>()!;
        // The roof is already behind the upper counters here, so full opacity shows that terrain
        // alone does not count.
        Assert.Equal(1, group.Alpha);

        // The row without a thing is the control: the same wait over the bare roof must leave the
        // counter solid.
        var behind = thing is null ? null : game.Spawn(thing, game.FindObject(widget)!.Get<Widget>()!.WorldCenter);
        game.Run(seconds: 0.3);
        Assert.Equal(fades ? 0.3f : 1, group.Alpha, tolerance: 0.01f);

        behind?.Destroy();
        // The way back gets as long as the fade, and must end at exactly 1.
        game.Run(seconds: 0.3);
        Assert.Equal(1, group.Alpha);
    }
}
