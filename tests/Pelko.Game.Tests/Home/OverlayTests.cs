/*
 * Checks what lies over every screen: the curtain between scenes, the short notices and the
 * offline popup. The tests ask MainController for an overlay, or switch the connection through a
 * replaced device check, and step time across the moment of change. Clock.TimeScale is part of
 * what is tested, since overlays must work in a stopped game and leave its speed as it was.
 */
namespace Pelko.Game.Tests.Home;

public sealed class OverlayTests
{
    [Fact]
    public void The_curtain_blocks_input_while_it_closes_even_in_a_stopped_game()
    {
        using var game = TestGame.Home();
        Clock.TimeScale = 0;
        var closed = 0;

        MainController.DoSceneTrasition(false, () => closed++);
        game.Run(seconds: 0.7);
        // At 0.7 s the curtain is still closing and nothing can be clicked; its action runs by 0.8
        // s.
        Assert.Equal((0, 0), (closed, UiPointer.Reachable().Count));
        game.Run(seconds: 0.1);
        Assert.Equal(1, closed);
        Assert.NotNull(game.FindObject("spinner/fader"));

        MainController.DoSceneTrasition(false, () => closed++);
        // The curtain is already closed, so the second action runs within the call, before another
        // frame.
        Assert.Equal(2, closed);
    }

    [Fact]
    public void A_second_notice_gets_its_full_time()
    {
        using var game = TestGame.Home();
        MainController.ShowNotice("first");
        game.Run(seconds: 1);
        MainController.ShowNotice("second");
        // At 3.9 s the first notice's three seconds are over, but its end must not hide the
        // second, which began at 1 s and is gone by 4.1 s.
        game.Run(seconds: 2.9);
        Assert.Equal("second", game.FindObject("notice/bar/text")!.Get<Label>()!.Text);

        game.Run(seconds: 0.2);
        Assert.Null(game.FindObject("notice/bar"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_returning_connection_restarts_only_a_game_that_was_running(float timeScale)
    {
        var online = false;
        using var game = TestGame.Home(new()
        {
            Remote = { ["SHOW_NO_INTERNET"] = true },
            ChangeServices = services => ((LocalDevice)services.Device).CheckOnline = () => online,
        });
        Clock.TimeScale = timeScale;

        game.Run(seconds: 11);
        Assert.Equal((0, true), (Clock.TimeScale, game.FindObject("offline/popup") is not null));
        online = true;
        game.Run(seconds: 5);

        // The speed from before the popup returns: 1 runs again, and a game that stood at 0 stays
        // stopped.
        Assert.Equal((timeScale, false), (Clock.TimeScale, game.FindObject("offline/popup") is not null));
    }
}
