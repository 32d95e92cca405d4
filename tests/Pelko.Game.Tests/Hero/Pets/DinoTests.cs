/*
 * Plays rides on the dino from climbing on to each way a ride can end: a drained bar, spikes, a
 * death, the goal or a pipe. Ride builds a level, spawns the dino and returns once the hero is
 * mounted and steerable, so a test starts in mid-ride. Most moves are written as input scripts,
 * whose positions count from x = 100 at the first column.
 */
namespace Pelko.Game.Tests.Hero;

public sealed class DinoTests
{
    const string Floor = """
        .P......................................
        ########################################
        """;

    [Fact]
    public void A_ride_drains_its_bar_and_then_puts_the_hero_back_on_his_feet()
    {
        using var game = Ride(Floor, out var dino);
        game.Run(seconds: 15);
        Assert.Equal(0.5f, game.FindObject("powers/pet")!.Get<Slider>()!.Value, tolerance: 0.02f);
        // Turning left just before the end gives the dismount a direction to keep, which is
        // checked below. Half the bar lasts 15 seconds, so the 16.5 that follow outlast the rest.
        game.Hold(Key.Left, seconds: 0.1);
        game.Run(seconds: 16.5);

        Assert.False(dino.Exists());
        Assert.Null(game.FindObject("powers/pet"));
        Assert.Equal((Vector2.One, DirectionX.Left), (game.Hero.Owner.Scale, game.Hero.FaceDir));
        game.Play("walk to 112");
        Assert.True(game.Seen.IsGrounded);
    }

    [Fact]
    public void A_rider_tramples_takes_coins_butts_crates_and_jumps_a_wide_gap()
    {
        using var game = Ride("""
            ..............B.................
            ................................
            ................................
            .P......o..m....................
            ##################.......#######
            """, out _);
        // The script walks over the coin at 108 and the monster at 111, jumps on the spot under
        // the crate at 114, then clears the seven-tile gap from 118 to 125.
        game.Play("walk to 114.5\njump to 114.5\nwalk to 117.5\njump to 126\nwait until grounded and y < 1.1 within 1");
        Assert.Equal(126, game.Seen.Position.X, tolerance: 0.3f);
        Assert.Null(game.FindObject("coin"));
        Assert.Null(game.Find<ObjMonster>());
        Assert.Null(game.Find<ObjBlock>());
    }

    [Fact]
    public void Its_fire_burns_what_is_ahead_for_five_seconds()
    {
        using var game = Ride(Floor, out var dino);
        var crate = game.Spawn("crate", dino.Position + new Vector2(3.5f, 0.5f));
        game.Hold(Key.S, seconds: 0.1);
        // With the key held for 0.1 this makes 4.6 seconds, when the fire still burns; the next
        // 0.6 bring it to 5.2, when it is gone.
        game.Run(seconds: 4.5);
        Assert.False(crate.Exists());
        Assert.NotNull(game.FindObject("renderer/fire"));
        game.Run(seconds: 0.6);
        Assert.Null(game.FindObject("renderer/fire"));
    }

    [Fact]
    public void Spikes_take_the_riders_power_first_and_the_dino_after_his_blink()
    {
        using var game = Ride(Floor, out var dino);
        // The mushroom gives the rider a power to lose, so the first touch of the spikes costs him
        // that and not the dino.
        ShopInGameController.onItemActive.Raise(ItemType.Mushroom);
        game.Spawn("spikes", dino.Position);
        game.Run(seconds: 2.5);
        Assert.Equal((PlayerPowerStage.None, false), (ObjPlayerController.PlayerPower, dino.Stop));
        // The dino still stands on the spikes, so it is hit as soon as the blink is over.
        game.Run(seconds: 1);
        Assert.True(dino.Stop);
        Assert.False(game.Hero.Dead);
    }

    [Fact]
    public void A_death_while_climbing_on_ends_the_ride_once_and_he_revives()
    {
        // A checkpoint is added in column 3, ahead of the dino, as a place to revive.
        using var game = Yard.Start(Floor.Replace(".P..", ".P.C"));
        var ends = 0;
        PetController.onEnd.Add(() => ends++);
        game.Spawn("dino", new(107, 1));
        // Unlike Ride, this does not wait for control, so the death falls while he is still
        // climbing on.
        game.Play("walk to dino");
        game.Hero.SetPlayerDeadTime();
        game.RunUntil(() => !game.Hero.Dead, seconds: 6);
        game.Play("walk to 110");
        Assert.Equal((1, null), (ends, game.Hero.Pet));
    }

    [Fact]
    public void The_goal_lets_a_rider_off_in_time_to_win()
    {
        using var game = Ride(Floor, out _);
        game.Spawn("goal", new(115, 1));
        game.Press(Key.Right);
        game.RunUntil(() => game.Seen.HasWon, seconds: 20);
    }

    [Fact]
    public void A_rider_leaves_the_dino_to_go_through_a_pipe()
    {
        using var game = Ride("""
            area: meadow
            sections:
              - name: logs
                grid: |
                  .P..........................
                  ############################
                objects:
                  - { template: log, at: [10, 1], sits: corner, ObjPipe: { teleportTo: { id: exit } } }
                  - { template: log, at: [22, 1], sits: corner, id: exit }
            """, out var dino);
        // He jumps onto the log at 110 and holds down to enter it. Waiting for both x and control
        // keeps the last walk from starting before he is out of the log at 122.
        game.Play("walk to 106\njump to 110\nhold down for 0.2\nwait until x > 121 and control\nwalk to 125");
        Assert.False(dino.Exists());
        Assert.Equal(125, game.Hero.Position.X, tolerance: 0.3f);
    }

    /// <summary>
    /// The dino stands at 104, three tiles from the hero. Climbing on takes control away for a
    /// while, so the script waits for it before the ride is handed over.
    /// </summary>
    static TestGame Ride(string level, out ObjPetDino dino)
    {
        var game = Yard.Start(level);
        dino = game.Spawn("dino", new(104, 1)).Get<ObjPetDino>()!;
        game.Play("walk to dino\nwait until control");
        Assert.True(dino.GotPlayer);
        return game;
    }
}
