namespace Pelko.Game.Tests.Play;

public sealed class LevelTimeTests
{
    const string Field = """
        .P....................
        ######################
        """;

    [Fact]
    public void The_clock_turns_red_for_the_last_minute_and_its_end_costs_a_life()
    {
        using var game = Yard.Start(Field);
        var text = game.Find<UILevelTime>()!.GetInChildren<Label>()!;
        game.RunUntil(() => text.Text == "04:59", seconds: 2);
        game.Run(seconds: 238.5);
        Assert.Equal(("01:01", Color.White), (text.Text, text.Color));
        game.Run(seconds: 1);
        Assert.NotEqual(Color.White, text.Color);
        game.Run(seconds: 59);
        Assert.Equal(("00:01", false), (text.Text, game.Hero.Dead));
        game.Run(seconds: 1);
        Assert.Equal(("00:00", true), (text.Text, game.Hero.Dead));

        game.AwaitScreen(SceneType.Game);
        Assert.Equal(2, MainModel.totalHeart);
        Assert.InRange(UILevelTime.TimeCurrent, 299, 300);
    }

    [Theory]
    [InlineData("control withdrawn", true)]
    [InlineData("punching", true)]
    [InlineData("level won", true)]
    [InlineData("panel hidden", false)]
    public void The_clock_holds_while_the_level_cannot_be_played(string reason, bool holds)
    {
        using var game = Yard.Start(Field);
        Action cause = reason switch
        {
            "control withdrawn" => () => GameController.SetControlAllow(false, false),
            "punching" => () => MainModel.isMonkeyPunchMode = true,
            "level won" => GameController.SetPlayerEnd,
            _ => () => GameController.ActiveInput(false),
        };
        cause();
        game.Run(seconds: 1.1);
        var time = UILevelTime.TimeCurrent;
        game.Run(seconds: 2);
        Assert.Equal(holds ? time : time - 2, UILevelTime.TimeCurrent);
    }
}
