/*
 * Drives the car and the mine cart with scripted input and checks that the hero stays aboard, and
 * in two of the tests that he can also get out again. The flat yards come from MachineYard, whose
 * grown hero starts at x 101.5, so the middle of cell n lies at x 100.5 + n; the hill has a grid
 * of its own and goes to Yard directly. Scripts run one after another on the same game, so a later
 * check depends on where the earlier script left the hero and his vehicle.
 */
namespace Pelko.Game.Tests.Objects;

public class CarTests
{
    [Fact]
    public void The_car_carries_the_hero_over_a_monster_and_lets_him_jump_out()
    {
        using var game = MachineYard.With("car, at: [5, 1]", "crab, at: [25, 1]");
        // The crab starts at x 125.5, so a drive past 135 has to take the car across it.
        game.Play("jump to car\nwait 1\nhold right until x > 135 within 3.5\nwait 2");
        Assert.Equal((true, false), (game.Hero.OnCar, MachineYard.IsHurt));
        Assert.Null(game.FindObject("crab"));

        var seat = game.Hero.Position;
        game.Run(seconds: 10);
        Assert.InRange(Vector2.Distance(seat, game.Hero.Position), 0, 0.02f);
        game.Play("hold space for 0.25\nsteer to car -3\nwait 1\nwait until dx car > 2 within 1");
        Assert.False(game.Hero.OnCar);
    }

    [Fact]
    public void A_giant_boards_the_car_and_drives_it()
    {
        using var game = MachineYard.With("car, at: [8, 1]");
        var car = game.FindObject("car")!;
        game.Hero.ChangeX4Size(20);
        game.Run(seconds: 0.5);

        game.Play("jump to car\nwait 1");
        Assert.True(game.Hero.OnCar);
        // The offset is taken once he is seated, so the last check measures his shift inside the
        // car and not the drive.
        var (start, seat) = (car.Position.X, game.Hero.Position.X - car.Position.X);
        game.Play("hold right for 1.5\nwait 0.5");

        Assert.True(game.Hero.OnCar);
        Assert.True(car.Position.X > start + 8);
        Assert.Equal(seat, game.Hero.Position.X - car.Position.X, tolerance: 0.3f);
    }

    [Fact]
    public void The_hero_stays_in_the_car_over_a_hill_and_back()
    {
        using var game = Yard.Start("""
            area: meadow
            sections:
              - name: hill
                grid: |
                  ................//####\\....................
                  .P............//########\\..................
                  ############################################
                objects: [{ template: car, at: [5, 1] }]
            """);
        // The slopes span x 114 to 126, so the drive crosses the whole hill in both directions.
        game.Play("jump to car\nwait 1\nhold right until x > 135 within 4\nhold left until x < 110 within 4");
        Assert.True(game.Hero.OnCar);
    }

    [Theory]
    [InlineData(0, 123.35f)]
    [InlineData(5, 123.38f)]
    public void The_cart_carries_the_hero_from_stop_to_stop(int rise, float farStop)
    {
        using var game = MachineYard.With($"mine-cart, at: [4, 1], ObjectCar: {{ endPoint: [20, {rise}] }}");
        var cart = game.FindObject("cart")!;
        var start = cart.Position;
        game.Play("jump to cart\nwait 1\nhold right for 3");
        Assert.Equal(farStop, cart.Position.X, 0.05f);
        game.Play("hold left for 3\nwait 10");
        Assert.Equal(start.X, cart.Position.X, 0.01f);
        Assert.Equal(start.X, game.Hero.Position.X, 0.5f);
        // This is where he started; getting below 103 shows that he can leave the cart after the
        // round trip.
        game.Play("jump to 101.5\nwait until x < 103 within 1");
    }
}
