/*
 * Follows the hero through death, revival and pipes on small levels built from text, and checks
 * that he ends up in the right place with control given back. Yard puts the first column at x =
 * 100, so the middle of column n is 100 + n + 0.5. Control is proved by a short jump that must
 * lift him more than one unit.
 */
namespace Pelko.Game.Tests.Hero;

public class LifeTests
{
    [Fact]
    public void A_death_costs_a_heart_and_he_comes_back_at_the_checkpoint_blinking_and_in_control()
    {
        using var game = Yard.Start("""
            .P..C.........
            #########.....
            """);
        var hero = game.Hero;
        var hearts = MainModel.totalHeart;
        game.Press(Key.Right);
        game.RunUntil(() => hero.Dead, seconds: 5);
        game.Release(Key.Right);
        game.RunUntil(() => !hero.Dead, seconds: 5);
        game.Run(0.5);
        Assert.Equal(hearts - 1, MainModel.totalHeart);
        // The checkpoint C is in column 4, and 100 + 4 + 0.5 is 104.5.
        Assert.Equal(104.5, hero.Position.X, 0.1);
        Assert.True(hero.Protected);
        var floor = hero.Position.Y;
        game.Hold(Key.Space, seconds: 0.2);
        Assert.True(hero.Position.Y > floor + 1);
        game.Run(3);
        Assert.True(hero.View.Rig.Enabled);
    }

    [Theory]
    [InlineData("Up", 0)]
    [InlineData("Free", 0)]
    [InlineData("Down", 0)]
    [InlineData("Left", -2.76)]
    [InlineData("Right", 2.76)]
    public void Every_kind_of_pipe_lets_him_out_and_gives_control_back(string exit, double offset)
    {
        using var game = EnterPipe(exit);
        var hero = game.Hero;
        game.RunUntil(() => !hero.Protected, seconds: 7);
        game.Run(1.5);
        // The exit pipe is in column 10, so he comes out at 110.5; a sideways pipe puts him 2.76
        // further to its own side.
        Assert.Equal(110.5 + offset, hero.Position.X, 0.02);
        Assert.Equal(Vector2.Zero, hero.View.Renderer.LocalPosition);
        Assert.Null(game.FindObject("pipe-mask"));
        var floor = hero.Position.Y;
        game.Hold(Key.Space, seconds: 0.2);
        Assert.True(hero.Position.Y > floor + 1);
    }

    [Fact]
    public void Time_that_runs_out_in_a_pipe_kills_him_when_he_comes_out()
    {
        using var game = EnterPipe("Up");
        var hero = game.Hero;
        // The time runs out while he is still inside; his position at death, 110.5, shows that it
        // waited for the exit.
        hero.SetPlayerDeadTime();
        game.RunUntil(() => hero.Dead, seconds: 7);
        Assert.Equal(110.5, hero.Position.X, 0.02);
    }

    static TestGame EnterPipe(string exit)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay YAML.
        // The parameter sets the second pipe's dir, while the id "exit" is plain text that
        // teleportTo refers to.
        var game = Yard.Start($$"""
            area: meadow
            sections:
              - name: pipes
                grid: |
                  .P............
                  ..............
                  ..............
                  ##############
                objects:
                  - { template: tube, at: [1, 1], ObjPipe: { teleportTo: { id: exit } } }
                  - { template: tube, at: [10, 6], id: exit, ObjPipe: { dir: {{exit}} } }
            """);
        game.Tap(Key.Down);
        Assert.True(game.Hero.Protected);
        return game;
    }
}
