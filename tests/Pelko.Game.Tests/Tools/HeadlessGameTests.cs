using Xunit.Sdk;

namespace Pelko.Game.Tests.Tools;

public sealed class HeadlessGameTests
{
    [Fact]
    public void A_logged_error_fails_the_test()
    {
        var game = TestGame.Empty();
        Log.Error("the lift has no rails");
        Assert.Contains("the lift has no rails", Assert.Throws<FailException>(game.Dispose).Message);
    }

    [Fact]
    public void A_restart_keeps_the_preferences_and_the_calendar_but_not_the_scene()
    {
        var eve = new DateTimeOffset(2030, 12, 31, 23, 0, 0, TimeSpan.Zero);
        using var game = TestGame.Empty(new() { Date = eve, Prefs = """{ "coins": 4 }""" });
        SceneObject.Create("leftover");
        Prefs.SetInt("coins", Prefs.GetInt("coins") + 1);
        game.Run(seconds: 3);

        game.Restart(later: TimeSpan.FromHours(2));

        Assert.Equal((5, eve.AddHours(2).AddSeconds(3)), (Prefs.GetInt("coins"), Clock.Now));
        Assert.Null(game.FindObject("leftover"));
    }

    [Fact]
    public void A_click_by_name_reaches_a_button_only_while_a_player_could()
    {
        using var game = TestGame.Empty();
        var canvas = SceneObject.Create("canvas").Add<Canvas>().Owner;
        var clicks = 0;
        AddPanel("play", canvas).Add<Button>().Clicked += () => clicks++;

        game.Click("canvas/play");
        AddPanel("curtain", canvas);
        Assert.Throws<StuckException>(() => game.Click("play"));

        Assert.Equal(1, clicks);
    }

    static SceneObject AddPanel(string name, SceneObject canvas)
    {
        var panel = SceneObject.Create(name, canvas);
        panel.Add<Widget>().Size = new(200);
        panel.Add<Image>();
        return panel;
    }
}
