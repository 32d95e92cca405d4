namespace Pelko.Game.Tests.Play;

public sealed class GiveWayTests
{
    const string Field = """
        area: meadow
        sections:
          - name: field
            grid: |
              ......................................
              ......................................
              ......................................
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
    [InlineData("controls/safe/normal/left", "crab")]
    [InlineData("controls/safe/normal/right", "crab")]
    [InlineData("display/score", "star")]
    [InlineData("timer", "star")]
    public void A_button_or_counter_fades_while_something_that_matters_is_behind_it_and_comes_back_after(
        string widget, string thing)
    {
        using var game = Yard.Start(Field);
        game.Run(seconds: 0.5);
        var group = game.FindObject(widget)!.Get<OpacityGroup>()!;
        Assert.Equal(1, group.Alpha);

        var behind = game.Spawn(thing, game.FindObject(widget)!.Get<Widget>()!.WorldCenter);
        game.Run(seconds: 0.3);
        Assert.Equal(0.3f, group.Alpha, tolerance: 0.01f);

        behind.Destroy();
        game.Run(seconds: 0.3);
        Assert.Equal(1, group.Alpha);
    }
}
