/*
 * Plays short movement scripts on one small course and checks where the hero ends up. Yard.Start
 * builds the course and Play runs a script to its end, so positions are read afterwards. The
 * timing tests first play a script undisturbed to learn the frame of a press, then play it again
 * in a new game with that press shifted through JumpTiming.
 */
using Pelko.Tools.Scripts;

namespace Pelko.Game.Tests.Tools;

public sealed class MoveTests
{
    const string Course = """
        area: meadow
        sections:
          - name: course
            grid: |
              .P............................
              ##############################
            objects:
              - template: water
                name: pool
                at: [25, 1]
                ObjPlatformWater: { waterArea: [9, 10] }
              - { template: level, name: lift, at: [9, 3], tag: ground, layer: ground, BoxCollider: { size: [2, 0.5] } }
        """;

    /// <summary>
    /// The yard's left edge lies at x 100 and its floor's top at y 1. The lift in column 9 is thus
    /// centred on 109.5, and its box, 0.5 high around y 3, has its top at 3.25, where the third
    /// case ends.
    /// </summary>
    [Theory]
    [InlineData("walk to 105\nwalk to 103\nwait 0.1", 103, 1)]
    [InlineData("walk to lift -3\nhop to 107", 107, 1)]
    [InlineData("walk to 106\nhold space\nwait until y > 4\nsteer to lift", 109.5, 3.25)]
    [InlineData("walk to 122\nswim to 127 7", 127, 7)]
    [InlineData("walk to 122\nswim to 127 7\nswim to 123 3", 123, 3)]
    public void A_move_ends_where_it_was_aimed(string script, float x, float y)
    {
        using var game = Yard.Start(Course);
        game.Play(script);
        Assert.InRange(Vector2.Distance(game.Hero.Position, new(x, y)), 0, 0.5);
    }

    [Fact]
    public void A_jump_follows_a_moving_target()
    {
        using var game = Yard.Start(Course);
        var lift = game.FindObject("lift")!;
        game.Play("walk to 106.5");
        // Hooked on after the walk, so that the lift is still in place when the jump begins and
        // then drifts 2 units a second.
        game.AfterFrame += () => lift.Position += new Vector2(2 * Clock.StepLength, 0);
        game.Play("jump to lift");
        Assert.InRange(Vector2.Distance(game.Hero.Position, lift.Position), 0, 0.5);
    }

    [Fact]
    public void A_jump_pressed_off_time_leaves_that_much_sooner_or_later_from_further_back_or_on_and_still_lands()
    {
        var onTime = TakeOff(null);
        foreach (var frames in new[] { -6, 6 })
        {
            var offTime = TakeOff(new(0, frames, onTime.Press));
            Assert.Equal(onTime.Frame + frames, offTime.Frame);
            // Both differences change sign together, so one range serves early and late: 6 frames
            // shift the take-off by 0.6 to 0.78 units.
            Assert.InRange((offTime.X - onTime.X) / frames, 0.1f, 0.13f);
        }

        // Standing, a late press only waits.
        Assert.Equal(TakeOff(null, "wait 0.2").X, TakeOff(new(0, 6, 0), "wait 0.2").X, 0.01f);
    }

    [Fact]
    public void An_early_jump_that_cuts_a_held_key_short_lets_go_of_it()
    {
        // Were the right key still down after the early press, it would work against the jump back
        // to 102.
        using var early = PlayFirstJumpEarly("hold right until x > 105\njump to 102\nwait 0.5");
        Assert.InRange(early.Hero.Position.X, 101.5f, 102.5f);
    }

    [Fact]
    public void An_early_press_that_the_hero_has_jumped_on_and_landed_from_leaves_the_next_jump_its_own_press()
    {
        // Pressed early, the hero rises and the repeat breaks off, so that the jump the press was for comes after he lands.
        using var early = PlayFirstJumpEarly(
            "walk to 104\nrepeat until seconds > 1.5 or rising\n  wait 0.05\nend\nwait until grounded\njump to 108");
        Assert.InRange(Vector2.Distance(early.Hero.Position, new(108, 1)), 0, 0.5);
    }

    /// <summary>
    /// Runs the script twice, first to learn the frame of its first press, then with that press 6
    /// frames sooner. The caller disposes the returned game.
    /// </summary>
    static TestGame PlayFirstJumpEarly(string script)
    {
        var plain = new JumpTiming();
        using (var game = Yard.Start(Course))
        {
            game.Jumps = plain;
            game.Play(script);
        }
        var early = Yard.Start(Course);
        early.Jumps = new() { Shift = new(0, -6, plain.Presses[0].Frame) };
        early.Play(script);
        return early;
    }

    static (long Press, long Frame, float X) TakeOff(OffTime? shift, string before = "")
    {
        using var game = Yard.Start(Course);
        game.Jumps = new() { Shift = shift };
        var takeOff = (Frame: 0L, X: 0f);
        game.AfterFrame += () =>
        {
            // Frame 0 stands for not yet risen, so a later rise does not overwrite the first.
            if (takeOff.Frame == 0 && game.Seen.IsRising)
                takeOff = (Clock.Frame, game.Seen.Position.X);
        };
        game.Play($"walk to 105\n{before}\njump to 108");
        Assert.InRange(Vector2.Distance(game.Hero.Position, new(108, 1)), 0, 0.5);
        return (game.Jumps.Presses[0].Frame, takeOff.Frame, takeOff.X);
    }

    [Fact]
    public void The_hat_is_flown_up_to_a_point_that_no_jump_reaches()
    {
        using var game = Yard.Start(Course);
        game.Hero.SetPlayerItem(ItemType.Flycopter, 20, null);
        game.Play("fly to 105 9");
        Assert.InRange(Vector2.Distance(game.Hero.Position, new(105, 9)), 0, 0.5);
    }
}
