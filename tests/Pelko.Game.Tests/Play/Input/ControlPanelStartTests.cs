/*
 * Checks what the control panel offers at the moment it starts, before anything in the level
 * changes it. One test uses a whole yard with a given hero power, the other spawns the panel alone
 * on a canvas in run mode.
 */
namespace Pelko.Game.Tests.Play;

public sealed class ControlPanelStartTests
{
    [Theory]
    [InlineData(PlayerPowerStage.Grow, true)]
    [InlineData(PlayerPowerStage.Fire, false)]
    public void The_fire_button_shows_a_price_unless_the_hero_has_the_power(PlayerPowerStage power, bool priced)
    {
        using var game = Yard.Start(power, """
            .P...
            #####
            """);
        game.Run(seconds: 1);
        Assert.Equal(priced, game.FindObject("fire/price") is not null);
    }

    [Fact]
    public void A_run_level_has_no_steering_and_no_button_but_jump()
    {
        using var game = TestGame.Empty();
        // Run mode is set before the panel is spawned, so that the panel already starts in it.
        MainModel.gameInfo = new(0, 0, PlayMode.Run);
        var canvas = SceneObject.Create("canvas").Add<Canvas>();
        var panel = game.Spawn("control-panel", parent: canvas.Owner).Get<InputController>()!;
        List<string> heard = [];
        InputController.onLeft.Add(_ => heard.Add("left"));
        InputController.onReleaseMove.Add(() => heard.Add("release"));
        InputController.onJumpClick.Add(() => heard.Add("jump"));

        GameController.ActiveInput(true);
        game.Tap(Key.Left, Key.Space);
        Assert.Equal(["jump"], heard);
        // The jump key works already, but the mouse finds no button until SetModeRunStart.
        Assert.Empty(UiPointer.Reachable());
        panel.SetModeRunStart();
        Assert.Equal("jump", Assert.Single(UiPointer.Reachable()).Control.Owner.Name);
    }
}
